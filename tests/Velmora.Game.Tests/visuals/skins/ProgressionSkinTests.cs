namespace Velmora.Tests;

public sealed class ProgressionSkinTests
{
    /// <summary>Each choice is t for take or d for decline; skins are counted within the prizes.</summary>
    [Theory]
    [InlineData("", 0, -1)]
    [InlineData("d", 1, -1)]
    [InlineData("dd", 0, -1)]
    [InlineData("t", 1, 0)]
    [InlineData("dt", 0, 1)]
    [InlineData("ttd", 2, 1)]
    [InlineData("ttt", -1, 2)]
    [InlineData("ttttd", -1, 2)]
    public void Taking_equips_the_prize_and_declining_offers_another(string choices, int offered, int equipped)
    {
        using var game = new TestStart();
        var shop = Service<ShopService>.Get();
        var prizes = shop.GetShopItems(ButtonsGroupType.Progression, ItemType.PlayerSkin, isOpened: false);
        var world = new World();
        var systems = new SystemGroup(world, "Update")
            .Add(new ProgressionSkinSystem())
            .OneFrame<ApplyProgressionSkinRequest>()
            .OneFrame<SkipProgressionSkinRequest>()
            .Inject(game.SaveData)
            .Inject(shop)
            .Started();

        foreach (var choice in choices)
        {
            if (choice == 't')
                world.Post(new ApplyProgressionSkinRequest());
            else
                world.Post(new SkipProgressionSkinRequest());
            systems.Run();
        }

        var saved = Service<SaveDataService>.Get().Load();
        Assert.Equal(prizes.ElementAtOrDefault(offered)?.ContentKey ?? "", saved.CurrentProgressionSkinKey);
        Assert.Equal(prizes.ElementAtOrDefault(equipped)?.ContentKey, saved.CurrentEquippedShopItem?.ItemKey);
    }
}
