namespace Velmora;

/// <summary>A look for the units.</summary>
public sealed class PlayerSkinShopItem : ShopItemBase
{
    /// <summary>The portrait on the results screen.</summary>
    public Sprite? CharacterSprite { get; init; }

    /// <summary>The portrait's silhouette.</summary>
    public Sprite? CharacterShapeSprite { get; init; }

    /// <summary>The look's place in <see cref="SkinsData.Skins"/>.</summary>
    [NotNegative]
    public required int SkinIndex { get; init; }

    public override ItemType CurrentItemType => ItemType.PlayerSkin;

    protected override void DeserializeInternal(string json) { }

    protected override string SerializeInternal() => "";
}
