namespace Velmora.Tools;

/// <summary>Pictures of a level as the best driver plays it.</summary>
public static class LevelShots
{
    private const float Halfway = 0.5f;

    /// <summary>Long enough for the menu to have come in, and for the first units to be in the tube.</summary>
    private const double SettlingSeconds = 0.6;

    /// <summary>The start, the middle and the finish.</summary>
    public static void TakeLandmarks(Album album, GameSetup setup)
    {
        using var game = HeadlessGame.Start(setup);
        album.Add(game.Seconds(SettlingSeconds), Name(setup, "1-start"));

        game.Drive(new BestDriver()).Until(() => game.RuntimeData.CurrentLevelProgress >= Halfway || game.IsRunOver);
        album.Add(game, Name(setup, "2-middle"));

        game.Until(() => game.IsRunOver).Seconds(SettlingSeconds);
        album.Add(game, Name(setup, "3-finish"));
    }

    /// <summary>The whole run, a picture every so many seconds.</summary>
    public static void TakeSeries(Album album, GameSetup setup, double interval)
    {
        using var game = HeadlessGame.Start(setup);
        game.Drive(new BestDriver());
        for (var seconds = 0.0; seconds < HeadlessGame.PatienceSeconds; seconds += interval)
        {
            album.Add(game, Name(setup, FormattableString.Invariant($"{seconds:000.00}s")));
            if (game.IsRunOver)
                return;
            game.Seconds(interval);
        }
    }

    private static string Name(GameSetup setup, string moment) => $"level-{setup.Level:00}-{moment}";
}
