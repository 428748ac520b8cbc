/*
 * Runs squads of different tiers into crates, walls and blocks, and checks from the positions of
 * bodies and squad whether a prop gave way. PieceRuns puts the gates that set the size and tier of
 * the squad ahead of the piece, so each case meets it with known units. Other tests follow the
 * clean-up: broken or fallen pieces have to leave the world, and their bodies have to be fit for
 * use again.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class PropScenarios
{
    [Theory]
    [InlineData(false, "Tier2", true)]
    [InlineData(true, "Tier4", false)]
    [InlineData(true, "Tier5", true)]
    public void A_crate_is_tossed_only_by_units_heavy_enough_for_it(bool isHeavy, string tier, bool isTossed)
    {
        var crates = $$"""{ "piece": "crates", "z": 28, "rows": 1, "isHeavy": {{(isHeavy ? "true" : "false")}} }""";
        using var game = PieceRuns.Start(crates, "+60", tier);
        var crate = game.All<Pushable>().Single().Body();
        var start = crate.Position;

        // A crate that stays put never gets an upward speed above 1, so the squad's passing z = 36
        // ends the wait in that case.
        game.Press().Until(() => crate.Velocity.Y > 1 || game.Squad.CenterOfMass.Z > 36).Seconds(0.5);

        // A tossed crate has moved between 1 and 30, while one that is only pushed against may
        // shift by 0.1 at most.
        Assert.InRange(Vector3.Distance(start, crate.Position), isTossed ? 1 : 0, isTossed ? 30 : 0.1f);
    }

    [Theory]
    [InlineData("Tier4", false)]
    [InlineData("Tier5", true)]
    public void A_wall_stops_light_units_and_heavy_ones_burst_through(string tier, bool breaks)
    {
        using var game = PieceRuns.Start("""{ "piece": "wall", "z": 28 }""", tier);

        game.Press().RunTo(25).Seconds(1);

        // The wall stands at z = 28, so a centre of mass beyond 31 means that the squad got
        // through.
        Assert.Equal(breaks, game.Squad.CenterOfMass.Z > 31);
        Assert.Equal(breaks, game.All<Broken>().Count > 0);
        Assert.Equal(SquadFixture.StartUnits, game.Units.Count);
    }

    [Fact]
    public void Fallen_chunks_are_cleaned_away_and_their_set_is_handed_out_again_whole_and_at_rest()
    {
        using var game = TestGame.Start(TestGame.Level());
        var besideTheTrack = new Vector3(20, -4, 20);
        var chunks = SpawnSet();
        // The last chunk is thrown upwards so that it falls away after the others. This gives a
        // moment with one active chunk, when the set must still count as Broken.
        chunks[^1].Velocity = 6 * Vector3.Up;
        chunks[^1].AngularVelocity = Vector3.One;

        game.Until(() => chunks.Count(chunk => chunk.SceneObject.IsActiveSelf) == 1).Frames(2);
        Assert.Single(game.All<Broken>());
        game.Until(() => !chunks[^1].SceneObject.IsActiveSelf);
        Assert.Empty(game.All<Broken>());

        // The same bodies must come back, which shows that the set was reused. The spin and speed
        // given to the last chunk above must be gone.
        Assert.Equal(chunks, SpawnSet());
        Assert.All(chunks, chunk =>
        {
            Assert.True(chunk.SceneObject.IsActive);
            Assert.Equal((besideTheTrack, Quaternion.Identity), (chunk.Position, chunk.Rotation));
            Assert.Equal((Vector3.Zero, Vector3.Zero), (chunk.Velocity, chunk.AngularVelocity));
        });

        Rigidbody[] SpawnSet()
        {
            game.World.Post(new CreateRequest
            {
                PrefabId = Rubble.Parts[0].VariantsIds[0],
                Position = besideTheTrack,
                Rotation = Quaternion.Identity,
                Scale = Vector3.One,
            });
            // Single also demands that no earlier set is left, as it throws when there are two.
            return game.Frames().All<Broken>().Single().Get<Broken>().Rigidbodies;
        }
    }

    [Fact]
    public void A_crate_shoved_into_a_gap_is_cleaned_away()
    {
        // The gap begins just 1 behind the crates, so the squad's push sends the crate over the
        // edge.
        var level = PieceRuns.Level("""{ "piece": "crates", "z": 28, "rows": 1 }""", gap: (29, 60));
        using var game = TestGame.Start(level);

        Assert.Single(game.All<Pushable>());
        Assert.Empty(game.Press().RunTo(28).Seconds(3).All<Pushable>());
    }

    [Fact]
    public void Wall_after_wall_needs_no_pool_to_grow()
    {
        // The eight walls stand 8 apart, from z = 28 to z = 84, so a run to 100 passes them all.
        var walls = Enumerable.Range(0, 8).Select(i => $$"""{ "piece": "wall", "z": {{28 + 8 * i}} }""");
        using var game = PieceRuns.Start(string.Join(',', walls), "+20", "Tier6");

        game.Press().RunTo(100);

        Assert.InRange(game.All<Breakable>().Count, 0, 16);
        Assert.Empty(game.Warnings);
    }

    [Theory]
    [InlineData("Tier3", 0.8, true)]
    [InlineData("Tier4", 0.8, false)]
    [InlineData("Tier3", 0, false)]
    public void A_block_parts_the_crowd_without_loss_unless_it_fits_underneath(string tier, double clearance, bool fits)
    {
        // Invariant formatting keeps 0.8 from becoming 0,8 under some cultures, which would break
        // the JSON.
        var block = FormattableString.Invariant(
            $$"""{ "piece": "block", "z": 30, "length": 8, "clearance": {{clearance}} }""");
        using var game = PieceRuns.Start(block, "+40", tier);

        // A unit in the middle 1.8 of the track at this stretch can only be underneath the block,
        // as the rest of the crowd goes round it.
        var inItsLane = game.Press().RunTo(31).All<SquadUnit>()
            .Exists(unit => unit.Body().Position is { X: > -0.9f and < 0.9f, Z: > 28 and < 33 });

        Assert.Equal(fits, inItsLane);
        // Counted well past the block, the 40 units from the gate and those of the start must all
        // be there, whichever way they went.
        Assert.Equal(40 + SquadFixture.StartUnits, game.RunTo(60).Units.Count);
    }
}
