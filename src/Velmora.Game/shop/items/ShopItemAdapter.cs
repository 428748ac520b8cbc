namespace Velmora;

/// <summary>Carries the level of a rising price into the shop along with an item.</summary>
public sealed class ShopItemAdapter(IShopItem shopItem, int currentLevel) : IShopItem, IUpgradableShopItem
{
    public int CurrentLevel => currentLevel;

    public bool IsOpen => shopItem.IsOpen;

    public void Open(OpenItemMethodType openMethodType, Transform? transform = null) =>
        shopItem.Open(openMethodType, transform);
}
