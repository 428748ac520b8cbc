namespace Velmora;

/// <summary>How the player came by an item.</summary>
public enum OpenItemMethodType
{
    Free,
    RewardedVideo,
    SoftMoney,
    HardMoney,
}

/// <summary>Anything that can be bought.</summary>
public interface IShopItem
{
    /// <summary>Whether the player owns it.</summary>
    bool IsOpen { get; }

    /// <summary>Makes it the player's own. The transform says where an opening effect would play.</summary>
    void Open(OpenItemMethodType openMethodType, Transform? transform = null);
}

/// <summary>An item that says at which level a rising price is asked for it.</summary>
public interface IUpgradableShopItem
{
    int CurrentLevel { get; }
}
