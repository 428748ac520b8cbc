/*
 * Collects the textures that the graphics expect in each frame while a game goes through menu,
 * shop, level and reward. They are rasterized only after that game and its data are disposed of,
 * so a picture that looks at the game would fail.
 */
using Velmora.Content;
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class PaintingAheadScenarios
{
    /// <summary>They are painted on other threads, where a look at the running game would be a race.</summary>
    [Fact]
    public void The_pictures_that_are_painted_ahead_need_no_running_game()
    {
        const int LastLevelOfChunk = 5;
        HashSet<Texture> pictures = [];
        using (var data = TestGame.DataWith(TestGame.Level()))
        using (var game = new HeadlessGame(new GameSetup { DataFolder = data.Path, Level = LastLevelOfChunk }))
        {
            Streams.EveryFrame(Stage.Current.Get<GameController>(), Collect);
            game.UntilMenu().Tap(WidgetNames.OpenShop).Tap(WidgetNames.CloseShop).UntilMenu();
            game.Press().Tap(WidgetNames.Reward).UntilReachable(WidgetNames.NoGet);

            void Collect() => pictures.UnionWith(game.Runtime.Graphics.ExpectedTextures.ToArray());
        }

        // The check of all pictures would also pass for an empty set, so two known ones must be in
        // it.
        Assert.Contains(TitleArt.Logo, pictures);
        Assert.Contains(ShopArt.Backdrop, pictures);
        Assert.All(pictures, picture => picture.Rasterize(16, 16).Dispose());
    }
}
