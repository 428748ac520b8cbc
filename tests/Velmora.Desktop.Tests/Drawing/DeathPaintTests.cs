using SkiaSharp;
using Velmora.Content;
using Velmora.Desktop;
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class DeathPaintTests
{
    private const string Level = """
        {
          "world": "Forest",
          "track": [{ "from": -16, "to": 64 }],
          "pieces": [{ "piece": "spikes", "x": 1.1, "z": 20 }, { "piece": "finish", "z": 60 }]
        }
        """;

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_death_leaves_the_skins_colour_where_the_unit_died_and_not_elsewhere(int skinIndex)
    {
        using var photographer = Display.Open(() => new Photographer(270, 480));
        using var data = TestFolder.CopyOf(GameBuild.DefaultDataFolder);
        data["Levels/LV01.json"] = Level;
        using var game = new HeadlessGame(new GameSetup { DataFolder = data.Path });
        var skin = game.StaticData.Shop.ShopInfo.Data
            .SelectMany(tab => tab.CostsGroups).SelectMany(group => group.ShopItems)
            .OfType<PlayerSkinShopItem>().First(item => item.SkinIndex == skinIndex);
        game.SaveData.EquipItem(ItemType.PlayerSkin, skin.ContentKey);

        var dead = game.UntilMenu().World.GetFilter<Filter<SquadUnit, Dead>>();
        game.Press().Until(() => !dead.IsEmpty);
        var spot = dead.First.Get<SquadUnit>().Rigidbody.Position with { Y = 0 };
        game.Frames(2);

        // The units wear the same colour, and stand in the way.
        foreach (var renderer in Stage.Current.FindAll<Renderer>())
            renderer.IsEnabled = renderer.SceneObject.Find<PaintableProvider>() is not null;
        game.Frames();

        using var picture = photographer.Capture(game.Runtime);
        var paint = game.StaticData.Skins.Skins[skinIndex].SplattersColor;
        Assert.True(IsPaint(picture.At(spot)));
        Assert.False(IsPaint(picture.At(spot + Vector3.Forward * 3)));
        Assert.False(IsPaint(picture.At(spot - Vector3.Right * 2.2f)));
        Assert.Empty(game.Errors);

        bool IsPaint(SKColor seen) =>
            Vector4.Distance(new Vector4(seen.Red, seen.Green, seen.Blue, 255) / 255, paint.ToVector()) < 0.15f;
    }
}
