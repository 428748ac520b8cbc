/*
 * Follows a crowd down the course to check its spacing, the smoothness of its run, and the reuse
 * of units that have left play. Most of the checking happens while the game advances, inside an
 * Until condition or a loop over single frames, so a fault lasting one frame is caught. Spare(1)
 * cuts the squad to one unit first, which makes the counts and positions easy to predict.
 */
using Velmora.Tools;
using static Velmora.Tests.SquadFixture;

namespace Velmora.Tests;

public sealed class CrowdScenarios
{
    [Theory]
    [InlineData(1, "Tier2")]
    [InlineData(1, "Tier6")]
    [InlineData(250, "Tier2")]
    [InlineData(250, "Tier4")]
    [InlineData(250, "Tier5")]
    [InlineData(100, "Tier6")]
    [InlineData(60, "Tier7")]
    public void The_whole_crowd_stays_in_view_in_one_tight_layer_and_reaches_the_tube(int count, string tier)
    {
        // The gate acts on the single spared unit, so 250 needs "+249", while "x1" keeps a crowd
        // of one without adding anybody.
        using var game = TestGame.Start(Course([count == 1 ? "x1" : $"+{count - 1}", tier], homeStretch: 40));

        // The condition doubles as the check: its assertions run each time it is polled, from z 20
        // until MainGameplay ends.
        game.Run().Spare(1).RunTo(20).Until(() =>
        {
            Assert.Equal(count, game.Squad.UnitsCount);
            foreach (var unit in game.Crowd)
            {
                var middle = unit.Transform.Position + unit.Rigidbody.CenterOfMass;
                Assert.True(Screen.Area.Contains(Camera.Main.WorldToScreenPoint(middle)), $"{middle} is out of view.");
                Assert.InRange(unit.Transform.Position.Y, -0.1f, 0.1f);
            }

            return game.State != GameplayState.MainGameplay;
        });

        var crowd = game.Crowd;
        // Skipping one unit lets a crowd of one pass: it has no neighbour, and Min over an empty
        // sequence would throw.
        Assert.All(crowd.Skip(1), unit => Assert.InRange(RoomAround(unit, crowd), 0.25f, 0.7f));
        Assert.True(game.Until(GameplayState.CameraFlyingToTube).Units.IsEmpty);
        Assert.Empty(game.Warnings);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void A_running_unit_and_its_camera_glide_at_any_frame_rate(int framesPerSecond)
    {
        var setup = new GameSetup { FrameSeconds = 1.0 / framesPerSecond };
        using var game = TestGame.Start(setup, TestGame.Level(finishZ: 60));
        // At the run speed of 8 and 50 frames a second a stride is 0.16, and each single frame may
        // be off by 1% of it. Averages would hide a stutter.
        var stride = game.StaticData.CrowdMovement.MovementForwardSpeed / framesPerSecond;
        var (unit, camera) = (game.Run().Spare(1).Seconds(3).Crowd[0].Transform, Camera.Main.Transform);

        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            var (unitZ, cameraZ) = (unit.Position.Z, camera.Position.Z);
            game.Frames();
            Assert.Equal(stride, unit.Position.Z - unitZ, 0.01f * stride);
            Assert.Equal(stride, camera.Position.Z - cameraZ, 0.01f * stride);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_giant_that_died_or_went_through_the_tube_comes_back_as_good_as_new(bool dies)
    {
        using var game = TestGame.Start(Course(["Tier6"], homeStretch: 70));
        var entity = game.Run().Living[0];
        // The reference is taken a few frames into the run, before the Tier6 gate, so it describes
        // a unit at its starting size.
        var (unit, fresh) = (entity.Get<SquadUnit>(), Condition(game.Frames(5).Living[0]));
        game.RunTo(25);

        if (dies)
        {
            // Getting the component is what adds it, so this call marks the unit dead although its
            // result is dropped.
            entity.Get<Dead>();
            game.Frames(2);
            // The spin has to be cleared before reuse, since Condition compares angular velocity.
            unit.Rigidbody.AngularVelocity = new Vector3(9, 0, 0);
        }
        else
        {
            var line = game.World.GetFilter<Filter<LevelEndPoint>>().First.Get<LevelEndPoint>().Transform;
            unit.Rigidbody.Position = line.Position - Vector3.Forward;
        }

        // The request may be posted only once the old entity is gone, so that its body is free to
        // be used again. It asks for Tier4, the starting size, so any mass or scale left from
        // Tier6 shows in the comparison.
        game.Until(() => !entity.IsAlive).World.Post(new CreateSquadUnitRequest
        {
            SquadUnitType = SquadUnitType.ForGameplay,
            Position = new Vector3(-3, 0, game.Crowd.Max(other => other.Transform.Position.Z) + 3),
            Rotation = Quaternion.Identity,
            Scale = Vector3.One,
            UnitTier = UnitTier.Tier4,
            SquadId = SquadId.Player,
        });
        game.Seconds(0.6);

        var phase = unit.BakedAnimator!.GetNormalizedTime();
        // Matching by Transform proves that the new unit took over the old one's object; Single
        // fails if none did.
        var reborn = game.Frames().Living.Single(other => other.Get<SquadUnit>().Transform == unit.Transform);
        Assert.Equal(fresh, Condition(reborn));
        // The phase was read a frame earlier, so a difference shows that the animation is playing
        // and not frozen.
        Assert.NotEqual(phase, unit.BakedAnimator.GetNormalizedTime());
    }

    /// <summary>The distance to the nearest other unit, in unit sizes.</summary>
    private static float RoomAround(SquadUnit unit, SquadUnit[] crowd) => crowd
        .Where(other => other.Transform != unit.Transform)
        .Min(other => Vector3.Distance(other.Transform.Position, unit.Transform.Position))
        / unit.Transform.LocalScale.X;

    /// <summary>
    /// Turns a unit's physics, look and animation into "name = value" strings by splitting the text
    /// of an anonymous object, so a failed comparison points at the property that differs. Velocity
    /// varies from run to run and is reduced to a yes or no, the radius is rounded, and the
    /// material is compared by hash code.
    /// </summary>
    private static string[] Condition(Entity entity)
    {
        var (unit, capsule) = (entity.Get<SquadUnit>(), entity.Get<CapsuleColliderRadiusFit>().Collider);
        var body = unit.Rigidbody;
        return new
        {
            body.DetectCollisions,
            body.UseGravity,
            body.Constraints,
            body.Mass,
            body.CenterOfMass,
            body.AngularVelocity,
            body.Rotation,
            IsRunning = body.Velocity.Z > 4 && Math.Abs(body.Velocity.Y) < 0.1f,
            Radius = MathF.Round(capsule.Radius, 4),
            capsule.Material!.Friction,
            unit.Transform.LocalScale,
            Material = entity.Get<MeshRendererOwner>().MeshRenderer.Material!.GetHashCode(),
            Clip = unit.BakedAnimator!.GetCurrentAnimationIndex(),
            unit.BakedAnimator.Speed,
        }.ToString()!.Split(", ");
    }
}
