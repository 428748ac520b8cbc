/*
 * Runs the play command on small levels and checks its exit code and the line it prints for each
 * run. Play writes the level into a copy of the data and passes on the arguments, which choose the
 * level, the driver, the seeds and whether targets are checked. A lost level alone is no failure
 * of the command; a fault in the level, a stuck run or a missed target is.
 */
namespace Velmora.Tests;

public sealed class PlayTests
{
    /// <summary>
    /// The track is 8 wide, so lava 9 wide leaves no way round.
    /// </summary>
    private const string Everywhere = """{ "piece": "lava", "z": 12, "width": 9 }""";
    private const string InTheMiddle = """{ "piece": "lava", "z": 12, "width": 3 }""";
    private const string AtTheSide = """{ "piece": "lava", "z": 12, "width": 2, "x": 3 }""";

    /// <summary>
    /// The best way is 5 + 10 = 15, then 15 * 3 = 45, which is the peak expected. Taking +5 first
    /// would end at 30 at most.
    /// </summary>
    [Fact]
    public void The_best_driver_takes_the_better_gates()
    {
        var run = Play(SquadFixture.Course(["+5 +10", "x3 +10"]), "--level", "1", "--driver", "best");

        Assert.Equal(0, run.ExitCode);
        Assert.Matches(
            "^level=1 driver=best seed=0 outcome=completed result=100 peak_units=45 coins=0 "
                + @"seconds=\S+ hash=[0-9a-f]{8} idle=none$",
            Assert.Single(run.Lines));
    }

    [Fact]
    public void A_seed_decides_the_whole_run()
    {
        Assert.Equal(LineFor(seed: "1"), LineFor(seed: "1"));
        Assert.NotEqual(LineFor(seed: "1"), LineFor(seed: "2"));

        // Only the text from the hash on is compared, as the seed is printed earlier in the line
        // and would make any two seeds differ.
        static string LineFor(string seed) =>
            Play(SquadFixture.Course(["+20"]), "--level", "1", "--driver", "random", "--seed", seed)
                .Lines.Single().Split("hash=")[1];
    }

    /// <summary>
    /// A gap from 10 makes the straight driver fall and lose, which still exits with 0. One from
    /// -10 takes the floor from under the start, and level 99 does not exist; both exit with 1.
    /// </summary>
    [Theory]
    [InlineData(10, "1", 0, "outcome=failed")]
    [InlineData(-10, "1", 1, "there is no floor")]
    [InlineData(10, "99", 1, "There is no level")]
    public void Only_a_fault_fails_the_command(int gapStart, string level, int exitCode, string told)
    {
        var run = Play(TestGame.Level(finishZ: 60, gap: (gapStart, 40)), "--level", level, "--driver", "straight");

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(told, string.Concat(run.Lines));
    }

    /// <summary>
    /// Targets depend on both driver and level: lava everywhere is a miss for the straight driver
    /// on level 1 but not on level 3, and lava at the side is one on level 3 but not on level 4.
    /// </summary>
    [Theory]
    [InlineData("best", 1, Everywhere, "must reach 90")]
    [InlineData("best", 1, InTheMiddle, null)]
    [InlineData("straight", 1, Everywhere, "can't be lost")]
    [InlineData("straight", 3, Everywhere, null)]
    [InlineData("straight", 3, AtTheSide, "must stay under 60")]
    [InlineData("straight", 4, AtTheSide, null)]
    [InlineData("casual", 1, Everywhere, "must finish 80 %")]
    [InlineData("casual", 1, """{ "piece": "coins", "z": 12 }""", null)]
    public void A_level_too_hard_or_too_easy_misses_a_target(string driver, int level, string lava, string? missed)
    {
        var run = Play(TestGame.Level(lava), "--level", $"{level}", "--driver", driver, "--targets");

        Assert.Equal(missed is null ? 0 : 1, run.ExitCode);
        // Without a miss, the search is for text that the line of a run has anyway.
        Assert.Contains(missed ?? "outcome=", string.Concat(run.Lines));
    }

    /// <summary>
    /// Crates that nobody touches are listed as idle too, but miss no target; a barrel or a saw
    /// does.
    /// </summary>
    [Theory]
    [InlineData("""{ "piece": "barrel", "z": 30, "x": 3.3 }""", "barrel@30/3.3")]
    [InlineData("""{ "piece": "saw", "z": 30, "x": -3.2, "radius": 0.6 }""", "saw@30/-3.2")]
    [InlineData("""{ "piece": "crates", "z": 30, "x": 3, "rows": 1 }""", null)]
    public void A_trap_or_explosive_that_a_new_player_never_meets_misses_a_target(string piece, string? idle)
    {
        var level = TestGame.Level($"{SquadFixture.Gates(12, "+15")}, {piece}", finishZ: 60);

        var run = Play(level, "--level", "1", "--driver", "casual", "--seeds", "2", "--targets");

        // Two seeds give two lines of runs, and the verdict on the targets is looked for in the
        // last line.
        Assert.All(run.Lines[..2], line => Assert.EndsWith($"idle={idle ?? "crates@30/3"}", line));
        Assert.Equal(idle is null ? 0 : 1, run.ExitCode);
        Assert.Equal(idle is not null, run.Lines[^1].Contains($"not {idle}.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_that_does_not_end_is_reported_as_stuck()
    {
        using var data = TestGame.DataWith(TestGame.Level());
        // At 0.01 a second, the finish at z 20 is about 2000 seconds away.
        data.Edit("game.json", """(?<="movementForwardSpeed": )[\d.]+""", "0.01");

        var run = ToolRun.Of("play", "--data", data.Path, "--level", "1");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("outcome=stuck", run.Lines[0]);
    }

    private static ToolRun Play(string levelJson, params string[] arguments)
    {
        using var data = TestGame.DataWith(levelJson);
        // The copy of the data is deleted on return, so the command has to be finished by then;
        // callers read only its exit code and lines.
        return ToolRun.Of(["play", "--data", data.Path, .. arguments]);
    }
}
