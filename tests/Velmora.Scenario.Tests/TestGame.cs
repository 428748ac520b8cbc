using Velmora.Content;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>The whole game under test, at its main menu. An error that it logs fails the test.</summary>
public sealed class TestGame : HeadlessGame
{
    private const string AnalyticsPrefix = "Analytics, kept on this machine (attribution): ";

    /// <summary>One chunk, and the start of the next.</summary>
    private const int FewestLevels = 6;

    private readonly TestFolder? data;
    private int claimedErrors;

    private TestGame(GameSetup setup, TestFolder? data) : base(setup)
    {
        this.data = data;
        OrShutDown(() => UntilMenu());
    }

    /// <summary>The analytics events sent so far, each with its value: "level_start 1".</summary>
    public string[] AnalyticsEvents =>
    [
        .. Log.Select(entry => entry.Message)
            .Where(message => message.StartsWith(AnalyticsPrefix, StringComparison.Ordinal))
            .Select(message => message[AnalyticsPrefix.Length..])
            .Where(message => message != "connected"),
    ];

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        var errors = Errors[claimedErrors..];
        claimedErrors += errors.Length;
        return errors;
    }

    public string[] Warnings => [.. Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];

    /// <summary>Starts a level of the shipped game.</summary>
    public static TestGame Start(int level = 1, int coins = 0) => Start(Setup(level, coins));

    /// <summary>Starts a level of the test's own, given as the text of a level file.</summary>
    public static TestGame Start(string levelJson, int level = 1, int coins = 0) =>
        Start(Setup(level, coins), levelJson);

    /// <summary>With a level text, every level of the game is that one.</summary>
    public static TestGame Start(GameSetup setup, string? levelJson = null)
    {
        var data = levelJson is null ? null : DataWith(levelJson);
        return new TestGame(setup with { DataFolder = data?.Path ?? setup.DataFolder }, data);
    }

    /// <summary>The text of a level with a plain track 8 wide, the given pieces on it, and a finish.</summary>
    /// <param name="gap">Where the floor is missing.</param>
    public static string Level(string pieces = "", int finishZ = 20, (double From, double To)? gap = null)
    {
        var cut = gap is var (from, to) ? $$""" "to": {{from}} }, { "from": {{to}},""" : "";
        return $$"""
            {
              "world": "Forest",
              "track": [{ "from": -16,{{cut}} "to": {{finishZ + 4}} }],
              "pieces": [{ "piece": "finish", "z": {{finishZ}} }{{(pieces is "" ? "" : $", {pieces}")}}]
            }
            """;
    }

    /// <summary>A copy of the shipped data in which every level is the given one.</summary>
    /// <param name="fullScorePercent">Fixed here, so that tuning the shipped levels changes no test's result.</param>
    public static TestFolder DataWith(string levelJson, int fullScorePercent = 80)
    {
        var copy = TestFolder.CopyOf(GameBuild.DefaultDataFolder);
        var count = Math.Max(GameBuild.LevelFiles(copy.Path).Length, FewestLevels);
        for (var number = 1; number <= count; number++)
            copy[$"Levels/LV{number:00}.json"] = levelJson;
        copy.Edit("score.json", """(?<="defaultMaxScorePercent": )\d+""", $"{fullScorePercent}");
        copy.Edit("score.json", """(?<="maxScorePercentOverrides": )\[[^\]]*\]""", "[]");
        return copy;
    }

    public override void Dispose()
    {
        base.Dispose();
        data?.Dispose();
        if (TakeErrors() is [_, ..] errors)
            Assert.Fail(string.Join('\n', errors.Distinct()));
    }

    private static GameSetup Setup(int level, int coins) =>
        new() { Level = level, Progress = save => save.CoinsCount = coins };
}
