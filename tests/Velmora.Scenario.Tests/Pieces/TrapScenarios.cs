/*
 * Puts one trap at a time in the squad's way and checks who dies, what is left of them and when
 * the trap moves. The cases pass a trap to PieceRuns.Start as JSON, at times with a gate that
 * first swells the squad, then press to start and run to a z position or until a condition holds.
 * Kills are read from entities carrying Dead, so a unit removed outright, as by lava, does not
 * count as a body. The traps that kill stand at z 28, which the distances and run lengths rely on.
 */
namespace Velmora.Tests;

public sealed class TrapScenarios
{
    private const int Crowd = 40 + SquadFixture.StartUnits;

    [Theory]
    [InlineData("""{ "piece": "saw", "x": 2, "z": 28 }""")]
    [InlineData("""{ "piece": "spikes", "x": 2, "z": 28 }""")]
    [InlineData("""{ "piece": "spinner", "x": 1.7, "z": 28, "length": 3 }""")]
    [InlineData("""{ "piece": "hammer", "x": 2, "z": 28, "period": 1000 }""")]
    public void A_trap_kills_those_who_touch_it_and_their_bodies_topple(string trap)
    {
        using var game = PieceRuns.Start(trap, "+40");

        // With the 5 starting units the crowd is 45, and all of them must still be there at z 22,
        // so the deaths counted next belong to the trap.
        Assert.Equal(Crowd, game.Press().RunTo(22).Units.Count);
        var dead = game.RunTo(32).DeadUnits();

        // Integer division makes the upper bound 22 of 45: the trap must kill someone but spare
        // more than half.
        Assert.InRange(dead.Count, 1, Crowd / 2);
        Assert.All(dead, unit => Assert.True(unit.Get<Dead>() is { IsSplattersNeeded: true, KillerPosition.Z: 28 }));
        // An upright body gives Y = 1 here; below 0.5 it leans by more than 60 degrees. One such
        // body is enough.
        Assert.Contains(dead, unit => unit.Body().Rotation.Rotate(Vector3.Up).Y < 0.5f);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void Lava_swallows_units_and_leaves_no_bodies()
    {
        using var game = PieceRuns.Start("""{ "piece": "lava", "z": 28, "width": 8 }""");

        // Waiting for the first loss alone could stop too early, so the squad's centre must have
        // passed z 20 as well.
        game.Press().Until(() => game.Units.Count < SquadFixture.StartUnits && game.Squad.CenterOfMass.Z > 20);

        Assert.Empty(game.DeadUnits());
        Assert.Empty(game.Seconds(1).All<SquadUnit>());
    }

    [Theory]
    [InlineData("""{ "piece": "saw", "z": 60, "travel": 2, "phase": 0.1 }""")]
    [InlineData("""{ "piece": "hammer", "z": 60 }""")]
    [InlineData("""{ "piece": "spinner", "z": 60 }""")]
    public void A_moving_trap_keeps_time_with_the_run_however_long_the_menu_was_open(string trap)
    {
        var prompt = Poses(secondsInMenu: 0);

        // Without this check a trap that stood still would pass the comparison below.
        Assert.True(Vector3.Distance(prompt.Early, prompt.Late) > 0.3f);
        Near.Equal(prompt.Late, Poses(secondsInMenu: 0.7).Late);

        (Vector3 Early, Vector3 Late) Poses(double secondsInMenu)
        {
            using var game = PieceRuns.Start(trap);
            var part = game.All<InstantKillObstacle>().Single().Get<InstantKillObstacle>().Transform;
            game.Seconds(secondsInMenu).Press().Until(GameplayState.MainGameplay);
            // A point away from the part's own origin shifts when the part turns as well as when
            // it travels, so one position covers both kinds of motion.
            var early = part.TransformPoint(Vector3.One);
            game.Seconds(0.5);
            return (early, part.TransformPoint(Vector3.One));
        }
    }

    [Fact]
    public void A_barrel_goes_off_once_and_kills_those_near_it_and_throws_those_further_away()
    {
        using var game = PieceRuns.Start("""{ "piece": "barrel", "z": 28 }""", "+150");

        game.Press().Until(() => game.All<Explosive>() is []);
        // Both groups are fixed on the frame the barrel vanishes, before the blast has carried
        // anyone far from where it found them.
        var (dead, living) = (game.DeadUnits(), game.All<SquadUnit>().FindAll(unit => !unit.Has<Dead>()));
        var (thrown, spared) = (living.FindAll(IsThrown), living.FindAll(unit => !IsThrown(unit)));

        // Dead and thrown units must form rings: if the nearest thrown unit stood 2 from the
        // barrel, the farthest dead one could be at most 2.2 away. The next check sets the same
        // rule between thrown and untouched units.
        Assert.InRange(dead.Max(Distance), 1, thrown.Min(Distance) + 0.2f);
        Assert.InRange(thrown.Max(Distance), 4, spared.Min(Distance) + 0.2f);
        game.Frames(10);
        Assert.True(thrown.Average(unit => unit.Body().Position.Y) > 0.1f);
        // An unchanged count ten frames on shows that the blast did not kill a second time.
        Assert.Equal(dead.Count, game.DeadUnits().Count);
        Assert.True(game.Runtime.Stage.Get("Blast").IsActive);

        static float Distance(Entity unit) => Vector3.Distance(unit.Body().Position, new Vector3(0, 0, 28));

        static bool IsThrown(Entity unit) =>
            unit.Get<MovementReceiver>().Forces.Exists(force => force.Id == (int)MovementForceId.Explosions);
    }
}
