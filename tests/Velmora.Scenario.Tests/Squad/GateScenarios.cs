/*
 * Runs the squad through rows of gates and checks the count, size, grouping and announcements that
 * follow. Course turns each string into a row, with a space between gates that stand side by side.
 * The squad starts with 5 units, from which the expected totals are worked out.
 */
using static Velmora.Tests.SquadFixture;

namespace Velmora.Tests;

public sealed class GateScenarios
{
    [Fact]
    public void A_squad_that_runs_through_two_gates_of_a_row_gets_one_of_them_once()
    {
        using var game = TestGame.Start(Course(["+35", "x2 x2"]));

        game.Run().RunTo(36);

        // 5 + 35 = 40, doubled once to 80. Taking both gates of the second row would give 160.
        Assert.Equal(80, game.Squad.UnitsCount);
    }

    [Fact]
    public void The_squad_is_not_drawn_together_for_a_moment_after_a_count_gate()
    {
        using var game = TestGame.Start(Course(["+1"]));
        game.Run().Until(() => game.Squad.IsIgnoringSquadGrouping);
        var straggler = game.Crowd[0].Rigidbody;
        // Placed far to the side, the unit would be pulled back to the middle if grouping were on.
        // Its sideways speed is still zero after 0.2 seconds and points inwards by 0.5.
        straggler.Position = straggler.Position with { X = 3.5f };

        game.Seconds(0.2);
        Assert.Equal(0, straggler.Velocity.X, 0.01f);
        game.Seconds(0.3);
        Assert.True(straggler.Velocity.X < -1);
    }

    [Fact]
    public void A_row_stands_from_the_start_of_the_run_until_one_of_its_gates_is_taken()
    {
        using var game = TestGame.Start(Course(["+1 +1", "+1 +1"]));
        var frames = game.Runtime.Stage.FindAll<Content.Lift>();
        // A frame counts as standing when its top is above the ground. The results follow the
        // order of the frames, with the first row's two gates leading.
        bool[] Standing() => [.. frames.Select(frame => frame.SceneObject.Get<Renderer>().Bounds.Max.Y > 0)];
        Assert.Equal([false, false, false, false], Standing());

        game.Run().Seconds(0.3);
        Assert.Equal([true, true, true, true], Standing());

        game.Until(() => game.Squad.UnitsCount > 5).Seconds(0.4);
        Assert.Equal([false, false, true, true], Standing());
    }

    [Fact]
    public void A_tier_gate_grows_every_unit_and_later_units_are_born_that_size()
    {
        // The doubling comes after the tier gate, so half of the 40 units are born once the size
        // has changed and must match the 20 that grew.
        using var game = TestGame.Start(Course(["+15", "Tier6", "x2"]));
        var giant = game.StaticData.UnitTiers[UnitTier.Tier6];

        game.Run().RunTo(52);

        Assert.Equal(40, game.Crowd.Length);
        Assert.All(game.Crowd, unit => Assert.Equal(
            (UnitTier.Tier6, giant.Mass, giant.Scale),
            (unit.UnitTier, unit.Rigidbody.Mass, unit.Transform.LocalScale.Y)));
    }

    /// <summary>
    /// A count gate announces the new total, 5 + 10 = 15, not its own number. A tier gate tells
    /// only how the new size compares with the starting one.
    /// </summary>
    [Theory]
    [InlineData("+10", "15")]
    [InlineData("Tier5", "BIGGER")]
    [InlineData("Tier2", "SMALLER")]
    public void A_gate_is_announced_once_and_briefly(string gate, string text)
    {
        using var game = TestGame.Start(Course([gate], homeStretch: 40));
        var announcers = game.World.GetFilter<Filter<MiniAnnouncer>>();

        game.Run().Until(() => !announcers.IsEmpty).Seconds(0.7);
        // The announcer must still be alone 0.7 seconds after it appears and be gone a second
        // later.
        Assert.Equal((1, text), (announcers.Count, announcers.First.Get<MiniAnnouncer>().TextLabel.Text));

        game.Seconds(1);
        Assert.True(announcers.IsEmpty);
    }

    [Theory]
    [InlineData("+10")]
    [InlineData("Tier2")]
    public void A_gate_label_sits_just_over_the_heads_of_a_small_crowd(string gate)
    {
        using var game = TestGame.Start(Course([gate], homeStretch: 40));
        var announcers = game.World.GetFilter<Filter<MiniAnnouncer>>();

        game.Run().Until(() => !announcers.IsEmpty).Seconds(0.2);
        var label = announcers.First.Get<MiniAnnouncer>().Transform.SceneObject;
        var lowest = label.FindAllInChildren<SpriteRenderer>().Min(sprite => sprite.Bounds.Min.Y);
        // The scale stands in for a unit's height, as a figure at scale 1 is about 1 tall.
        var heads = game.Crowd.Max(unit => unit.Transform.Position.Y + unit.Transform.LocalScale.Y);
        var front = game.Crowd.Max(unit => unit.Transform.Position.Z);

        // A life-size figure is about 1 tall: higher than that over the heads, the label reads as far ahead.
        Assert.InRange(lowest - heads, 0, 1);
        Assert.True(label.Transform.Position.Z <= front, $"The label is {label.Transform.Position.Z - front} ahead.");
    }

    [Theory]
    [InlineData("Tier4")]
    [InlineData("Tier6")]
    public void No_new_unit_is_lost_when_the_squad_takes_a_gate_along_the_rim(string tier)
    {
        using var game = TestGame.Start(Course([tier, "+60"], homeStretch: 40));

        // The target lies far outside the track's edge at 4, which keeps the squad pressed to the
        // rim while the 60 new units appear.
        game.Drag(toX: 10).RunTo(55);

        Assert.Equal(65, game.Squad.UnitsCount);
        // The count alone would pass while units were over the edge and about to fall, so their
        // positions are checked too.
        Assert.All(game.Crowd, unit => Assert.InRange(unit.Rigidbody.Position.X, -4, 4));
    }
}
