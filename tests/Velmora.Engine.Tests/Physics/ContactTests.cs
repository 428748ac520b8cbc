/*
 * Lets bodies touch in small scenes and checks which contacts are reported and where the bodies
 * end up. The static helpers of Yard build the scene, yard.Steps advances the physics, and a
 * ContactLog attached to an object collects its events. Taking from a log empties it, so each
 * check covers the steps since the last one. A step is 1/60 s, which the distances in the checks
 * rely on.
 */
using static Velmora.Tests.Yard;

namespace Velmora.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly Yard yard = new();
    private readonly ContactLog log = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_collision_enters_once_and_stays_in_every_step_until_the_two_part()
    {
        Floor(parts: log);
        // Starts 0.005 deep in the floor, so the contact begins in the first step: one hit and 199
        // touches make 200.
        var crate = Crate(Vector3.Up * -0.005f);

        // Long enough for the crate to fall asleep.
        yard.Steps(200);
        Assert.Equal(["hit", .. Enumerable.Repeat("touch", 199)], log.TakeKinds());

        crate.Position = Vector3.Up;
        // A fall of 1 takes about 0.45 s or 27 steps, so there is nothing after 10 and a new hit
        // within the next 30.
        yard.Steps(10);
        Assert.Empty(log.Take());
        yard.Steps(30);
        Assert.Single(log.TakeKinds(), "hit");
    }

    [Fact]
    public void A_collision_names_the_other_body_and_a_trigger_the_other_collider()
    {
        var (floorLog, zoneLog, limbLog) = (new ContactLog(), new ContactLog(), new ContactLog());
        var floor = Floor(parts: floorLog);
        var zone = Add(Vector3.Up / 4, new SphereCollider { IsTrigger = true }, zoneLog);
        var body = Spawn(Vector3.Up * 2, new Rigidbody(), log).SceneObject;
        // The limb's center is at 2 - 1.51 = 0.49, low enough to meet floor and zone in the first
        // step.
        var limb = body.AddChild(new SceneObject("Limb").At(Vector3.Up * -1.51f).With(new BoxCollider(), limbLog));

        yard.Steps();

        // The limb's collider did the touching, but the floor is told of the body that owns it,
        // while the zone is told of the limb itself. Limb and body both hear of both contacts.
        Assert.Equal([("hit", body)], floorLog.Take());
        Assert.Equal([("enter", limb)], zoneLog.Take());
        Assert.Equal([("hit", floor), ("enter", zone)], limbLog.Take());
        Assert.Equal([("hit", floor), ("enter", zone)], log.Take());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trigger_moved_by_its_transform_finds_a_body_while_that_detects_collisions(bool isKinematic)
    {
        Floor();
        var zone = Add(Vector3.Right * 5, new BoxCollider { IsTrigger = true }, log);
        // Without gravity the crate stays where it is, so nothing but the zone's move can bring
        // the two together.
        var crate = Crate(Vector3.Zero);
        (crate.IsKinematic, crate.UseGravity) = (isKinematic, false);
        yard.Steps(60);
        Assert.Empty(log.Take());

        zone.Transform.Position = Vector3.Zero;
        yard.Steps(3);
        crate.DetectCollisions = false;
        yard.Steps(3);
        crate.DetectCollisions = true;
        yard.Steps();

        // Three steps of overlap give enter, inside, inside. The three with detection off log
        // nothing, and switching it on again counts as a new entry.
        Assert.Equal(["enter", "inside", "inside", "enter"], log.TakeKinds());
    }

    [Fact]
    public void A_thin_trigger_sees_a_small_body_that_jumps_over_it_within_one_step()
    {
        Add(Vector3.Forward * 2.5f, new BoxCollider { Size = new Vector3(2, 2, 0.05f), IsTrigger = true }, log);
        // At 60 the runner moves 1 in a step, from Z = 2 to 3, and at neither end does it reach
        // the trigger at 2.5. The path between has to be tested.
        Runner(Vector3.Zero, radius: 0.05f).Velocity = Vector3.Forward * 60;

        yard.Steps(6);

        Assert.Equal(["enter"], log.TakeKinds());
    }

    [Fact]
    public void Dying_gives_a_runner_friction_and_is_no_new_contact()
    {
        Floor(parts: log);
        var runner = Runner(Vector3.Zero);
        (runner.UseGravity, runner.Velocity) = (true, Vector3.Forward * 5);
        yard.Steps(60);
        Near.Equal(Vector3.Forward * 5, runner.Position, Slop);
        log.Take();

        // Changed in the middle of a contact: what follows must be touches, not a second hit.
        runner.Constraints = RigidbodyConstraints.None;
        runner.SceneObject.Get<Collider>().Material = PhysicsMaterial.Default;
        yard.Steps(2);
        Assert.Equal(["touch", "touch"], log.TakeKinds());

        yard.Steps(240);
        // The center of mass is now one radius above the floor, so the runner has tipped over and
        // lies on its side.
        Assert.InRange(runner.WorldCenterOfMass.Y, RunnerRadius - 0.02f, RunnerRadius + 0.01f);
        // It slides on from 5, but friction stops it before 9.
        Assert.InRange(runner.Position.Z, 5, 9);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_runner_that_stops_falling_just_above_a_belt_is_felt_by_it_all_the_way(float scale)
    {
        Floor(parts: [new Rigidbody { IsKinematic = true }, log]);
        var runner = Runner(Vector3.Up * 0.04f * scale);
        runner.Transform.LocalScale = new Vector3(scale);

        // The velocity is set anew for each step with no downward part, so the gap of 0.04 times
        // the scale never closes, and contact must be felt across it.
        yard.Steps(61, () => runner.Velocity = Vector3.Forward * 8);

        Assert.Equal(["hit", .. Enumerable.Repeat("touch", 59)], log.TakeKinds());
    }

    [Fact]
    public void A_runner_that_falls_fast_stops_on_the_floor_and_not_in_it()
    {
        Box(Vector3.Up * -0.05f, new Vector3(10, 0.1f, 10));
        var runner = Runner(Vector3.Up * 0.1f);

        yard.Steps(10, () =>
        {
            Assert.InRange(runner.Position.Y, -0.035f, 0.1f);
            // 90 down is 1.5 in a step, fifteen times the thickness of the floor. It is set before
            // each step, so ten steps of 0.1 forward end at Z = 1.
            runner.Velocity = new Vector3(0, -90, 6);
        });

        Assert.Equal(1, runner.Position.Z, 0.01f);
    }

    [Fact]
    public void A_runner_goes_up_a_ramp_and_round_a_pillar()
    {
        var ramp = Box(Vector3.Zero, new Vector3(10, 0.02f, 30));
        // A negative turn about X lifts the far end, so running forward leads uphill.
        ramp.Transform.Rotation = Quaternion.Euler(-10, 0, 0);
        // Slightly off the runner's line, so that it is pushed round one side and not stopped
        // head-on.
        var pillar = Add(new Vector3(0.1f, 0, 3), new CylinderCollider { Height = 6 }, log).Get<Collider>();
        var runner = Runner(Vector3.Zero);

        yard.Steps(120, () =>
        {
            var center = runner.WorldCenterOfMass;
            // The runner may sink at most 0.035 into the pillar.
            Assert.True(Vector3.Distance(center, pillar.ClosestPoint(center)) > RunnerRadius - 0.035f);
            runner.Velocity = Vector3.Forward * 6;
        });

        Assert.Contains("hit", log.TakeKinds());
        Assert.True(runner.Position.Z > 9);
        // The height must follow the slope: at Z = 9 that is 9 * tan 10° = 1.59.
        Assert.Equal(runner.Position.Z * MathF.Tan(10 * Maths.DegreesToRadians), runner.Position.Y, 0.04f);
    }

    [Fact]
    public void A_crate_slides_over_seams_without_catching()
    {
        // 21 pieces of length 1, so the crate crosses a seam at each whole Z.
        for (var z = -1; z < 20; z++)
            Floor(z, z + 1);
        var crate = Crate(Vector3.Zero);
        crate.SceneObject.Get<Collider>().Material = new PhysicsMaterial { Friction = 0 };
        crate.Velocity = Vector3.Forward * 5;

        yard.Steps(180);

        // 180 steps at 5 come to 15. Without friction, a seam that caught the crate would show as
        // missing distance.
        Near.Equal(Vector3.Forward * 15, crate.Position, 0.05f);
    }
}
