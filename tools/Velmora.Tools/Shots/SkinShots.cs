namespace Velmora.Tools;

/// <summary>Pictures of the squad in each skin: from the front in the menu, and from behind on the run.</summary>
public static class SkinShots
{
    private const double MenuSeconds = 0.6;
    private const double RunSeconds = 1.5;

    public static void Take(Album album, GameSetup setup)
    {
        foreach (var (key, name) in ListSkins(setup))
        {
            using var game =
                HeadlessGame.Start(setup with { Progress = save => save.EquipItem(ItemType.PlayerSkin, key) });
            album.Add(game.Seconds(MenuSeconds), $"skin-{name}-front");
            album.Add(game.Press().Release().Seconds(RunSeconds), $"skin-{name}-back");
        }
    }

    private static (string Key, string Name)[] ListSkins(GameSetup setup)
    {
        using var game = new HeadlessGame(setup);
        return
        [
            .. game.StaticData.Shop.ShopItems.OfType<PlayerSkinShopItem>()
                .Select(skin => (skin.ContentKey, $"{skin.SkinIndex:00}-{skin.ShopItemName.ToLowerInvariant()}")),
        ];
    }
}
