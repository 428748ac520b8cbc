namespace Velmora;

/// <summary>Authored content that the player can own. Who owns it is kept in the save data alone.</summary>
public abstract class ContentItemBase : IShopItem
{
    public static event Action<ContentItemBase>? OnOpened;

    /// <summary>A decimal number that the catalogue tool gives out, and that save files know the item by.</summary>
    public string ContentKey { get; set; } = "";

    /// <summary>A consumable item is never owned, so it can be opened again and again.</summary>
    public bool Consumable { get; init; }

    /// <summary>A default item is owned from the start.</summary>
    public bool IsDefault { get; set; }

    public bool IsOpen => SaveData.OpenedShopItems.Contains(ContentKey) || IsDefault;

    protected static SaveData SaveData => Service<IGameController>.Get().SaveData;

    /// <summary>Does nothing to an item that is owned already. Writing the save file is up to the caller.</summary>
    public void Open(OpenItemMethodType openMethodType, Transform? transform = null)
    {
        if (IsOpen)
            return;

        if (!Consumable)
            SaveData.OpenedShopItems.Add(ContentKey);
        OpenInternal(openMethodType, transform);
        Guard.Tell(FaultPoint.DataEvent, OnOpened, this);
    }

    public string Serialize() => CompactJson.Write(new BaseSerializedData(ContentKey, SerializeInternal()));

    /// <summary>Takes the settings from an exported item and keeps its own key. Other text changes nothing.</summary>
    public void Deserialize(string json)
    {
        if (CompactJson.Read<BaseSerializedData>(json) is { } wrapper)
            DeserializeInternal(wrapper.SerializedData);
    }

    protected virtual void OpenInternal(OpenItemMethodType openMethodType, Transform? transform) { }

    protected abstract void DeserializeInternal(string json);

    protected abstract string SerializeInternal();

    private sealed record BaseSerializedData(string ContentKey = "", string SerializedData = "");
}
