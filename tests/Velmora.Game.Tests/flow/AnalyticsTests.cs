/*
 * Sends events through AnalyticsEvents and AnalyticsService and reads what was written to the
 * message log. The tests of a whole game begin with StartAtLevelTwelve, which empties the log, and
 * end in AssertSent, which expects exactly four lines, one for each service in a fixed order. An
 * event sent once too often therefore fails without a check of its own.
 */
namespace Velmora.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// LevelSkip needs the number of the skipped level as well, so it is wrapped to fit the
    /// signature of the others.
    /// </summary>
    private static readonly Dictionary<string, Action<IAnalyticsService, SaveData>> LevelEvents = new()
    {
        ["level_start"] = AnalyticsEvents.LevelStart,
        ["level_complete"] = AnalyticsEvents.LevelComplete,
        ["level_lose"] = AnalyticsEvents.LevelLose,
        ["level_replay"] = AnalyticsEvents.LevelReplay,
        ["level_skip"] = (analytics, save) => AnalyticsEvents.LevelSkip(analytics, save, save.LevelNumber),
    };

    [Theory]
    [InlineData("level_start", "progression Start Level12", "level start Level12 12")]
    [InlineData("level_complete", "progression Complete Level12", "level complete Level12 12")]
    [InlineData("level_lose", "progression Fail Level12", "level fail Level12 12")]
    [InlineData("level_replay", "design level_replay 12", "level_replay value=12")]
    [InlineData("level_skip", "design level_skip 12", "level skip Level12 12")]
    public void A_level_event_reaches_every_service_until_the_game_is_complete(string key, string play, string standard)
    {
        using var game = StartAtLevelTwelve();

        LevelEvents[key](game.Controller.AnalyticsService, game.SaveData);
        // The second sending comes after the game is complete and must add no line to the four.
        game.SaveData.IsCompleteGame = true;
        LevelEvents[key](game.Controller.AnalyticsService, game.SaveData);

        AssertSent(game, $"{key} 12", $"{key} value=12", play, standard);
    }

    [Fact]
    public void The_first_tap_is_sent_once_even_in_a_completed_game()
    {
        using var game = StartAtLevelTwelve();
        game.SaveData.IsCompleteGame = true;

        AnalyticsEvents.FirstTap(game.Controller.AnalyticsService, game.SaveData);
        AnalyticsEvents.FirstTap(game.Controller.AnalyticsService, game.SaveData);

        AssertSent(game, "first_tap", "first_tap", "design first_tap 12", "first interaction first_tap");
    }

    [Fact]
    public void Attribution_drops_early_events_connects_again_after_a_pause_and_never_logs_its_key()
    {
        using var engine = new TestRuntime();
        var keys = new List<string>();
        var analytics = new AnalyticsService
        {
            API = "SECRET",
            GetAttribution = key =>
            {
                keys.Add(key);
                return new LoggedAttribution();
            },
        };
        engine.Spawn(analytics);

        // Sent before Init, so it has to be lost. Init then asks for an attribution once, and the
        // pause and return once more, which gives two keys.
        analytics.SendEvent("early");
        analytics.Init();
        engine.Runtime.ReportPause(true);
        engine.Runtime.ReportPause(false);

        Assert.Equal(["SECRET", "SECRET"], keys);
        Assert.DoesNotMatch("early|SECRET", string.Join('\n', engine.TakeLog(LogLevel.Message)));
    }

    private static TestStart StartAtLevelTwelve()
    {
        var game = new TestStart();
        game.RunUntil(GameState.Gameplay);
        // The index counts from 0, so 11 is level 12. It is set once play has begun, when the
        // first level is already loaded.
        game.SaveData.LevelIndex = 11;
        // Drops the lines of the start-up, which would otherwise be in the list that AssertSent
        // compares.
        game.Engine.TakeLog(LogLevel.Message);
        return game;
    }

    private static void AssertSent(TestStart game, string attribution, string appEvent, string play, string standard) =>
        Assert.Equal(
            [
                $"Analytics, kept on this machine (attribution): {attribution}",
                $"Analytics, kept on this machine (app events): {appEvent}",
                $"Analytics, kept on this machine (play): {play}",
                $"Analytics, kept on this machine (standard): {standard}",
            ],
            game.Engine.TakeLog(LogLevel.Message));
}
