/*
 * Offers a list of tours that bring a headless game to its screens by taps, steering, prepared
 * saves or direct requests, and save each picture through one album. The tours share only that
 * album and the setup, which they vary by copying. Apart from the title and the level in play,
 * pictures go through AddSettled, which lets the game run on for a moment first.
 */
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>Pictures of every screen. Each tour starts a game of its own and gets there as a player would.</summary>
public sealed class ScreenShots(Album album, GameSetup setup)
{
    /// <summary>Long enough for any screen to have come in.</summary>
    private const double SettlingSeconds = 1;

    private const double PlaySeconds = 9;
    private const int CoinsForOneSkin = 180;

    /// <summary>
    /// Nothing starts until an action is invoked, so the caller can catch one tour's failure and go
    /// on to the next.
    /// </summary>
    public Action[] Tours => [FirstLevel, Prize, Defeat, Shop, DeveloperScreens];

    private void FirstLevel()
    {
        using var game = new HeadlessGame(setup);
        var title = game.Runtime.Stage.Get<TitleScreen>(includeInactive: true);
        album.Add(game.Until(() => title.ProgressBarImage.FillAmount > 0), "screen-title");
        AddSettled(game.UntilMenu(), "menu");
        album.Add(game.Drive(new BestDriver()).Seconds(PlaySeconds), "screen-play");
        // The results are taken twice: a second after the screen opens, and again once the button
        // to the next level can be pressed.
        AddSettled(game.Until(UiScreenType.LevelCompleted), "results-counting");
        AddSettled(game.UntilReachable(WidgetNames.NextLevel), "results");
    }

    private void Prize()
    {
        using var game = new HeadlessGame(setup);
        // Set before the menu is reached, so that play begins at the end of the first chunk: a
        // highest level of 10 gives index 9.
        game.SaveData.LevelIndex = game.StaticData.MiniMap.LevelChunkSettings[0].ChunkLevels.Max - 1;
        AddSettled(game.UntilMenu().Drive(new BestDriver()).UntilReachable(WidgetNames.Reward), "prize");
        AddSettled(game.Tap(WidgetNames.Reward).UntilReachable(WidgetNames.NoGet), "reward");
    }

    /// <summary>Not every level can be lost, so this tries one after another, hugging the edge.</summary>
    private void Defeat()
    {
        for (var level = GameBuild.LevelFiles(setup.DataFolder!).Length; level >= 1; level--)
        {
            using var game = HeadlessGame.Start(setup with { Level = level });
            game.Steer(() => Vector2.UnitX).TryUntil(() => game.IsRunOver);
            if (game.State != GameplayState.LevelFailed)
                continue;

            AddSettled(game.Release().UntilReachable(WidgetNames.Retry), "failed");
            return;
        }

        // ShotsCommand catches this type, so only this picture is lost and the other tours go on.
        throw new InvalidOperationException("No level is lost by running along its edge.");
    }

    private void Shop()
    {
        using var game = HeadlessGame.Start(setup with { Progress = save => save.CoinsCount = CoinsForOneSkin });
        AddSettled(game.Tap(WidgetNames.OpenShop), "shop-page-1");
        AddSettled(game.Tap("RouletteButton"), "shop-roulette");
        AddSettled(game.UntilReachable(WidgetNames.CloseShop), "shop-bought");
        // Page 1 is already taken, so a shop of three pages gets two more taps, and one with a
        // single page none.
        for (var page = 2; page <= game.Runtime.Stage.Get<ShopScreenTab>().PagesCount; page++)
            AddSettled(game.Tap("NextPageButton"), $"shop-page-{page}");
    }

    /// <summary>No input leads to these two, so they are asked for directly.</summary>
    private void DeveloperScreens()
    {
        using var game = HeadlessGame.Start(setup);
        var overlay = DebugView.AddTo(game.Runtime.Stage.LoadedScenes[^1]);
        overlay.TextPanel.UpdateMessage((int)DebugTextPriority.SquadCount, $"Units: {game.Squad.UnitsCount}");
        AddSettled(game, "debug-overlay");

        // Asked for only after the overlay's picture is taken, because it moves the same game on
        // to another screen.
        Service<IGameController>.Get().ChangeGameState(new(GameState.LevelsHub));
        AddSettled(game.Until(() => game.RuntimeData.GameState == GameState.LevelsHub), "levels-hub");
    }

    private void AddSettled(HeadlessGame game, string screen) =>
        album.Add(game.Seconds(SettlingSeconds), $"screen-{screen}");
}
