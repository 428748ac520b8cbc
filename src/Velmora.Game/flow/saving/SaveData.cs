using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>The player's progress. The save file holds its properties under these names, in this order.</summary>
public sealed class SaveData
{
    private readonly SaveDataService saveDataService = Service<SaveDataService>.Get();
    private StaticData staticData = null!;

    /// <summary>Raised with the old and the new count whenever the coins are set, even to the same count.</summary>
    public static event Action<int, int>? CoinsCountChanged;

    /// <summary>Raised with the item's kind and key, after the file has been written.</summary>
    public static event Action<ItemType, string>? ItemEquipped;

    /// <summary>Counted from 0.</summary>
    public int LevelIndex { get; set; }

    public int GemsCount { get; set; }

    /// <summary>True once the player has moved on from the last level.</summary>
    public bool IsCompleteGame { get; set; }

    /// <summary>True once the first tap has been reported.</summary>
    public bool IsFirstTap { get; set; }

    /// <summary>Level numbers, counted from 1.</summary>
    public List<int> SkippedLevels { get; init; } = [];

    /// <summary>The content keys of the items that the player owns.</summary>
    public List<string> OpenedShopItems { get; init; } = [];

    public List<EquippedShopItem> EquippedShopItems { get; init; } = [];

    /// <summary>The skin on offer as a prize; empty when there is none.</summary>
    public string CurrentProgressionSkinKey { get; set; } = "";

    public int CoinsCount
    {
        get;
        set
        {
            var oldCount = field;
            field = value;
            Guard.Tell(FaultPoint.DataEvent, CoinsCountChanged, oldCount, value);
        }
    }

    [JsonIgnore]
    public int LevelNumber => LevelIndex + 1;

    [JsonIgnore]
    public EquippedShopItem? CurrentEquippedShopItem => GetEquippedShopItem(ItemType.PlayerSkin);

    [JsonIgnore]
    public int CurrentSkinIndex =>
        CurrentEquippedShopItem is { } skin ? staticData.Shop.GetSkinIndexByContentKey(skin.ItemKey) : 0;

    public void Init(StaticData staticData) => this.staticData = staticData;

    /// <summary>Adds coins, or takes them away when negative; the count stops at 0 and at the largest it can hold.</summary>
    public void AddCoins(int amount) => CoinsCount = Saturated(CoinsCount, amount);

    /// <summary>Adds gems, or takes them away when negative; the count stops at 0 and at the largest it can hold.</summary>
    public void AddGems(int amount) => GemsCount = Saturated(GemsCount, amount);

    public EquippedShopItem? GetEquippedShopItem(ItemType itemType)
    {
        foreach (var item in EquippedShopItems)
        {
            if (item.ItemType == itemType)
                return item;
        }

        return null;
    }

    /// <summary>Always succeeds: the key is empty when nothing of that kind is equipped.</summary>
    public bool TryGetEquippedItem(ItemType itemType, out string itemKey)
    {
        itemKey = GetEquippedShopItem(itemType)?.ItemKey ?? "";
        return true;
    }

    /// <summary>Equips the item, makes it the player's own and writes the file.</summary>
    public void EquipItem(ItemType itemType, string itemKey)
    {
        if (GetEquippedShopItem(itemType) is { } equipped)
            equipped.ItemKey = itemKey;
        else
            EquippedShopItems.Add(new EquippedShopItem { ItemType = itemType, ItemKey = itemKey });

        if (!OpenedShopItems.Contains(itemKey))
            OpenedShopItems.Add(itemKey);

        SaveToFile();
        Guard.Tell(FaultPoint.DataEvent, ItemEquipped, itemType, itemKey);
    }

    public void SaveToFile() => saveDataService.Save(this);

    private static int Saturated(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);
}
