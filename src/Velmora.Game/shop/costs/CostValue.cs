using System.Text.Json.Serialization;

namespace Velmora;

public enum CostType
{
    Coins,
    Gems,
    RewardedVideo,
    CoinsUpgradable,
    GemsUpgradable,
}

/// <summary>One price of the shop.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(CoinsCostValue), "coins")]
[JsonDerivedType(typeof(CoinsUpgradableCostValue), "coinsUpgradable")]
[JsonDerivedType(typeof(GemsUpgradableCostValue), "gemsUpgradable")]
[JsonDerivedType(typeof(RewardedVideoCostValue), "rewardedVideo")]
public abstract class CostValue
{
    private bool isInitialized;
    private bool currentPurchaseAbility;

    /// <summary>Raised with a price and whether it can now be paid.</summary>
    public static event Action<CostValue, bool>? OnPurchaseAbilityChange;

    /// <summary>A decimal number that the catalogue tool gives out.</summary>
    public string CostKey { get; set; } = "";

    public abstract CostType CostType { get; }

    /// <summary>How an item is opened when this price pays for it.</summary>
    public abstract OpenItemMethodType OpenMethodType { get; }

    public void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        InitializeInternal();
    }

    public void Release()
    {
        if (!isInitialized)
            return;

        isInitialized = false;
        ReleaseInternal();
    }

    public string Serialize() => CompactJson.Write(new BaseSerializedData(CostKey, SerializeInternal()));

    /// <summary>Takes the settings from an exported price and keeps its own key. Other text changes nothing.</summary>
    public void Deserialize(string jsonData)
    {
        if (CompactJson.Read<BaseSerializedData>(jsonData) is { } wrapper)
            DeserializeInternal(wrapper.SerializedData);
    }

    protected virtual void InitializeInternal() { }

    protected virtual void ReleaseInternal() { }

    protected abstract void DeserializeInternal(string jsonData);

    protected abstract string SerializeInternal();

    protected void FireOnPurchaseAbilityChange(bool canBuy)
    {
        if (canBuy == currentPurchaseAbility)
            return;

        currentPurchaseAbility = canBuy;
        OnPurchaseAbilityChange?.Invoke(this, canBuy);
    }

    private sealed record BaseSerializedData(string CostKey = "", string SerializedData = "");
}
