/*
 * Checks pieces that move the squad or a crate without killing: conveyors, fans and trampolines.
 * Each case builds a level from JSON, runs past the piece or for a set time, and compares the
 * displacement or the number of survivors with what the piece's speed or force should give.
 */
namespace Velmora.Tests;

public sealed class ZoneScenarios
{
    // The squad runs at 8, so it spends a second on a length of 8.
    [Theory]
    [InlineData("""{ "piece": "conveyor", "z": 28, "length": 8, "direction": "Right", "speed": 2 }""", 2)]
    [InlineData("""{ "piece": "conveyor", "z": 28, "length": 8, "direction": "Left", "speed": 1 }""", -1)]
    [InlineData("""{ "piece": "fan", "z": 28, "length": 8, "blows": "Left", "speed": 2 }""", -2)]
    public void A_belt_or_a_fan_carries_the_squad_aside_only_while_it_is_there(string piece, float drift)
    {
        using var game = PieceRuns.Start(piece);

        Assert.Equal(0, game.Press().RunTo(22).Squad.CenterOfMass.X, tolerance: 0.1);
        // One second at speed 2 gives a drift of 2, negative to the left. At z 45 the piece is
        // well behind, so a push that went on after it would overshoot the tolerance.
        Assert.Equal(drift, game.RunTo(45).Squad.CenterOfMass.X, tolerance: 0.3);
    }

    [Fact]
    public void A_belt_stays_in_place_and_carries_a_crate_at_the_speed_of_its_arrows()
    {
        using var game = PieceRuns.Start("""
            { "piece": "conveyor", "z": 40, "length": 30, "speed": 2 }, { "piece": "crates", "z": 28, "rows": 1 }
            """);
        var (belt, crate) = (game.All<Conveyor>().Single(), game.All<Pushable>().Single().Body());
        // The tuple is evaluated left to right, so the first second passes before either value is
        // read and both describe the same moment.
        var (start, offset) = (game.Seconds(1).All<Pushable>()[0].Body().Position.Z, ArrowsOffset());

        game.Seconds(1);

        Assert.Equal(2, crate.Position.Z - start, tolerance: 0.1);
        // The offset falls as the arrows advance and may wrap, so the difference is taken modulo
        // 1: from 0.1 to 0.9 gives -0.8, which becomes 0.2.
        Assert.Equal(0.2, Maths.Repeat(offset - ArrowsOffset(), 1), tolerance: 0.01);
        Assert.Equal(new Vector3(0, 0, 40), belt.Get<Conveyor>().Rigidbody.Position);

        float ArrowsOffset() => belt.Get<Conveyor>().Material!.GetTextureOffset(Shaders.BaseMap).Y;
    }

    /// <summary>
    /// The last row is the counterpart: the same crowd at force 4 is lost entirely, so the gap is
    /// deadly and the 65 survivors (5 + 60) owe their lives to the force.
    /// </summary>
    [Theory]
    [InlineData(13, "Tier2", 65)]
    [InlineData(13, "Tier4", 65)]
    [InlineData(13, "Tier6", 65)]
    [InlineData(4, "Tier4", 0)]
    public void A_strong_enough_trampoline_throws_the_whole_crowd_over_a_gap(int force, string tier, int survivors)
    {
        // With two dollar signs only doubled braces interpolate, which leaves the single braces to
        // the JSON.
        var trampoline = $$"""{ "piece": "trampoline", "z": 32.8, "force": {{force}} }""";
        using var game = TestGame.Start(PieceRuns.Level(trampoline, ["+60", tier], gap: (34, 41)));
        var animator = game.All<TrampolineView>().Single().Get<TrampolineView>().Animator;

        game.Press().Until(() => animator.State == "Bounce").Seconds(3);

        Assert.Equal(survivors, game.Units.Count);
    }
}
