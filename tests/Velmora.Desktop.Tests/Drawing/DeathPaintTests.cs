using SkiaSharp;
using Velmora.Desktop;
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class DeathPaintTests
{
    [Fact]
    public void A_death_leaves_the_skins_colour_where_the_unit_died_and_not_elsewhere()
    {
        using var photographer = Display.Open(() => new Photographer(270, 480));
        using var game = HeadlessGame.Start(new GameSetup());
        game.Press().Until(GameplayState.MainGameplay).Seconds(1);

        var spot = Vector3.Zero;
        foreach (var unit in game.Units)
        {
            spot = unit.Get<SquadUnit>().Rigidbody.Position with { Y = 0 };
            unit.Set(new Dead { IsSplattersNeeded = true });
            break;
        }

        game.Frames(2);

        // The units wear the same colour, and stand in the way.
        foreach (var renderer in Stage.Current.FindAll<Renderer>())
            renderer.IsEnabled = renderer.SceneObject.Find<PaintableProvider>() is not null;
        game.Frames();

        using var picture = photographer.Capture(game.Runtime);
        var paint = game.StaticData.Skins.Skins[0].SplattersColor;
        Assert.True(IsPaint(picture.At(spot)));
        Assert.False(IsPaint(picture.At(spot + Vector3.Forward * 2)));
        Assert.Empty(game.Errors);

        bool IsPaint(SKColor seen) =>
            Vector4.Distance(new Vector4(seen.Red, seen.Green, seen.Blue, 255) / 255, paint.ToVector()) < 0.15f;
    }
}
