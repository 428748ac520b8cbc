/*
 * Damages copies of the shipped data and checks that the check command names the file and the
 * fault. Each test copies the data folder, changes it with regular expressions, runs the command
 * once and searches its lines. The shipped data itself must come through with no faults, which is
 * what makes a reported fault attributable to the damage.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class CheckTests
{
    [Fact]
    public void A_level_needs_a_chunk_and_exactly_one_finish()
    {
        using var data = TestFolder.CopyOf(GameBuild.DefaultDataFolder);
        // Raising the lower bound of a chunk to 2 leaves level 1 outside.
        data.Edit("game.json", "\"min\": 1,", "\"min\": 2,");
        // $0 puts the matched text back, so the second finish is added in front of the pieces
        // already there.
        data.Edit("Levels/LV01.json", @"""pieces"": \[", "$0{ \"piece\": \"finish\", \"z\": 5 },");

        var run = ToolRun.Of("check", "--data", data.Path);

        Assert.Contains("Levels/LV01.json: level 1 is in no chunk", run.Lines);
        Assert.Contains("Levels/LV01.json: a level has exactly one finish, not 2", run.Lines);
    }

    /// <summary>
    /// The damage is all done to one copy before a single run, so a check that stopped at its first
    /// fault would fail here. Templates and pools get different wrong numbers, 2199 and 2198, so
    /// that each side of the link has a fault of its own to report.
    /// </summary>
    [Fact]
    public void Every_fault_is_reported_at_once_with_its_file()
    {
        (string File, string Pattern, string Replacement, string Fault)[] damage =
        [
            ("game.json", "\"turnAroundSpeed\"", "\"turnSpeed\"", "unknown field \"turnSpeed\""),
            ("game.json", "\"Materials/Unit\"", "\"Materials/Gone\"", "there is no Material \"Materials/Gone\""),
            ("game.json", "\"LV05\"", "\"LV99\"", "there is no level \"LV99\""),
            ("game.json", @"""bonusLevels"": \[4", "\"bonusLevels\": [6", "bonus level 6 is outside the chunk"),
            ("tiers.json", @",\s*\{[^}]*\}\s*\]", "]", "Tier14 has no row"),
            ("score.json", "\"Tier3\"", "\"Tier2\"", "Tier3 has no score"),
            ("easing.json", "\"QuadEaseIn\"", "\"Linear\"", "curveType \"Linear\" is repeated"),
            ("skins.json", "Classic/Mesh", "Gone/Mesh", "there is no asset at"),
            ("Shop/costs.json", @"""roundValue"": \d+", "\"roundValue\": 0", "roundValue: must be above 0"),
            ("Shop/costs.json", "\"growCostCurve\"", "\"curve\"", "\"growCostCurve\" is missing"),
            ("Shop/items.json", "\"skinIndex\": 17", "\"skinIndex\": 99", "skinIndex is 99"),
            ("templates.json", "2100", "2199", "template 2199 has no pool"),
            ("pools.json", "2100", "2198", "there is no template 2198"),
            ("Levels/LV01.json", "\"gates\"", "\"door\"", "unknown piece \"door\""),
        ];
        using var data = TestFolder.CopyOf(GameBuild.DefaultDataFolder);
        foreach (var (file, pattern, replacement, _) in damage)
            data.Edit(file, pattern, replacement);

        var run = ToolRun.Of("check", "--data", data.Path);

        Assert.Equal(1, run.ExitCode);
        // File and fault must be on the same line, but the order of the lines is free.
        foreach (var (file, _, _, fault) in damage)
            Assert.Contains(run.Lines, line => line.StartsWith(file) && line.Contains(fault));
    }

    [Fact]
    public void The_shipped_levels_show_every_way_on_and_every_moving_trap_in_time()
    {
        var run = ToolRun.Of("check");

        // The whole output is compared, so a warning printed beside the zero would fail the test
        // too.
        Assert.Equal(["Faults found: 0"], run.Lines);
    }

    /// <summary>
    /// Each row alters one piece or stretch of track in a shipped level: a narrower trampoline
    /// moved aside, a narrower floor, and a trap with a shorter period. The patterns hold the
    /// present numbers of those levels, so retuning them means changing the rows as well.
    /// </summary>
    [Theory]
    [InlineData(
        "Levels/LV13.json", @"""trampoline"", ""z"": 86 \}", "\"trampoline\", \"z\": 86, \"x\": -2.4, \"width\": 3.2 }",
        "pieces[5]: the one way on is out of the picture")]
    [InlineData(
        "Levels/LV11.json", @"""from"": 76, ""to"": 92, ""x"": 1.75, ""width"": 3.5",
        "\"from\": 76, \"to\": 92, \"x\": 2.5, \"width\": 2", "track[4]: the one way on is out of the picture")]
    [InlineData(
        "Levels/LV10.json", @"""z"": 220, ""period"": 4.4", "\"z\": 220, \"period\": 3.2",
        "pieces[16]: it moves out of the picture")]
    public void What_comes_into_the_picture_too_late_is_reported(
        string file, string pattern, string replacement, string fault)
    {
        using var data = TestFolder.CopyOf(GameBuild.DefaultDataFolder);
        data.Edit(file, pattern, replacement);

        var run = ToolRun.Of("check", "--data", data.Path);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(run.Lines, line => line.StartsWith($"{file}, {fault}"));
    }
}
