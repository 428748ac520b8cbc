/*
 * Checks which skin is offered as the next prize, and which is worn, after the player takes or
 * declines offers. Started builds the system group, and starting it already makes the first offer;
 * each posted request is then handled by one run. Results are read back through SaveDataService,
 * so they must have been saved and not just changed in memory.
 */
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
        // The list is taken before any choice, because it holds only unopened skins and would
        // shrink as prizes are taken, shifting the numbers in the cases.
        var prizes = Prizes();
        var world = new World();
        var systems = Started(world, game);

        foreach (var choice in choices)
        {
            if (choice == 't')
                world.Post(new ApplyProgressionSkinRequest());
            else
                world.Post(new SkipProgressionSkinRequest());
            systems.Run();
        }

        var saved = Service<SaveDataService>.Get().Load();
        // An index of -1 finds no prize: the saved key is then empty, and the equipped item is
        // null.
        Assert.Equal(prizes.ElementAtOrDefault(offered)?.ContentKey ?? "", saved.CurrentProgressionSkinKey);
        Assert.Equal(prizes.ElementAtOrDefault(equipped)?.ContentKey, saved.CurrentEquippedShopItem?.ItemKey);
    }

    /// <summary>An older build may have offered a skin that the shop no longer has, or a hand may have edited it in.</summary>
    [Theory]
    [InlineData("gone")]
    [InlineData("Classic")]
    public void A_prize_that_names_no_skin_counts_as_none_and_another_is_offered(string key)
    {
        // The folder must hold the save before TestStart reads it. Being declared first, it is
        // also disposed last.
        using var folder = new TestFolder
        {
            [SaveDataService.FileName] = $$$"""{"Data":{"CurrentProgressionSkinKey":"{{{key}}}"}}""",
        };
        using var game = new TestStart(folder);
        // Loading already clears the unknown key; a new offer comes only with the start of the
        // systems.
        Assert.Equal("", game.SaveData.CurrentProgressionSkinKey);

        Started(new World(), game);

        Assert.Equal(Prizes()[0].ContentKey, Service<SaveDataService>.Get().Load().CurrentProgressionSkinKey);
    }

    private static List<ShopItemBase> Prizes() => Service<ShopService>.Get()
        .GetShopItems(ButtonsGroupType.Progression, ItemType.PlayerSkin, isOpened: false);

    /// <summary>
    /// The OneFrame entries follow the system, so a request is seen by one run and then removed.
    /// Otherwise a single choice would be answered again in the next run.
    /// </summary>
    private static SystemGroup Started(World world, TestStart game) => new SystemGroup(world, "Update")
        .Add(new ProgressionSkinSystem())
        .OneFrame<ApplyProgressionSkinRequest>()
        .OneFrame<SkipProgressionSkinRequest>()
        .Inject(game.SaveData)
        .Inject(Service<ShopService>.Get())
        .Started();
}
