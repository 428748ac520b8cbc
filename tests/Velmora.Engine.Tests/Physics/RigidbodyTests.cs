using static Velmora.Tests.Yard;

namespace Velmora.Tests;

public sealed class RigidbodyTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Gravity_forces_and_drag_act_in_the_very_next_step()
    {
        var crate = Crate(Vector3.Zero);
        (crate.Mass, crate.Drag) = (2, 6);
        crate.AddForce(Vector3.Right * 4, ForceMode.Impulse);
        crate.AddForce(Vector3.Right * 120);
        crate.AddForce(Vector3.Forward * 5, ForceMode.VelocityChange);

        yard.Steps();

        var velocity = new Vector3(3, -9.81f / 60, 5) * 0.9f;
        Near.Equal(velocity, crate.Velocity, 1e-4f);
        Near.Equal(velocity / 60, crate.Position, 1e-4f);
    }

    [Fact]
    public void A_body_turns_about_its_centre_of_mass_and_not_about_a_frozen_axis()
    {
        var crate = Crate(Vector3.Zero);
        crate.Transform.LocalScale = new Vector3(2);
        crate.Constraints = RigidbodyConstraints.FreezePosition | RigidbodyConstraints.FreezeRotationY;
        Near.Equal(Vector3.Up, crate.CenterOfMass, 1e-5f);
        Near.Equal(new Vector3(4f / 6), crate.InertiaTensor, 1e-5f);

        (crate.CenterOfMass, crate.AngularDrag) = (Vector3.Up * 3, 0);
        crate.AddTorque(new Vector3(MathF.PI * 60 * 4 / 6, 50, 0));
        yard.Steps(60);

        Near.Equal(Vector3.Up * 6, crate.Position, Slop);
    }

    [Theory]
    [InlineData(RigidbodyConstraints.FreezePositionY)]
    [InlineData(RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation)]
    [InlineData(RigidbodyConstraints.FreezeAll & ~RigidbodyConstraints.FreezePositionX)]
    [InlineData(RigidbodyConstraints.FreezeAll & ~RigidbodyConstraints.FreezeRotationY)]
    public void Bodies_stuck_in_solids_keep_to_their_free_axes_and_are_not_flung(RigidbodyConstraints constraints)
    {
        const float spacing = 5;
        var frozen = new Vector3(
            constraints.HasFlag(RigidbodyConstraints.FreezePositionX) ? 1 : 0,
            constraints.HasFlag(RigidbodyConstraints.FreezePositionY) ? 1 : 0,
            constraints.HasFlag(RigidbodyConstraints.FreezePositionZ) ? 1 : 0);
        Floor(-spacing, 50 * spacing);
        List<(Rigidbody Body, Vector3 Start)> stuck = [];
        for (var i = 0; i < 200; i++)
        {
            var place = Vector3.Forward * (i / 5 * spacing);
            if (i % 5 == 0)
                Add(place, new CylinderCollider { Height = 2 });
            place += new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1));
            var body = i % 3 == 0 ? Runner(place) : Crate(place);
            body.Constraints = constraints;
            stuck.Add((body, body.WorldCenterOfMass));
        }

        yard.Steps(60, () => Assert.All(stuck, one => Assert.InRange(one.Body.Velocity.Length(), 0, 50)));

        Assert.All(stuck, one => Near.Equal(one.Start * frozen, one.Body.WorldCenterOfMass * frozen));
    }

    [Fact]
    public void A_bouncy_ball_keeps_its_share_of_the_speed_that_gravity_gave_it()
    {
        Physics.Gravity = Vector3.Up * -18;
        Floor();
        var rubber = new PhysicsMaterial { Bounciness = 0.5f };
        var ball = Spawn(Vector3.Up * 4.5f, new Rigidbody(), new SphereCollider { Material = rubber });

        var fastestRise = 0f;
        yard.Steps(60, () => fastestRise = Math.Max(fastestRise, ball.Velocity.Y));

        // It lands at √(2 × 18 × 4) = 12.
        Assert.InRange(fastestRise, 5.5f, 6.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Turning_round_from_backwards_takes_the_quaternion_through_zero_either_way(float sense)
    {
        Floor();
        var runner = Runner(Vector3.Zero);
        runner.Constraints &= ~RigidbodyConstraints.FreezeRotationY;
        runner.Transform.Rotation = Quaternion.Euler(0, 180, 0);

        yard.Steps(58, () => runner.AngularVelocity = Vector3.Up * MathF.PI * sense);
        Assert.True(runner.Rotation.Y > 0);
        yard.Steps(4, () => runner.AngularVelocity = Vector3.Up * MathF.PI * sense);
        Assert.True(runner.Rotation.Y < 0);
    }

    [Fact]
    public void Frames_show_a_body_between_its_steps_and_scaling_it_does_not_set_it_back()
    {
        var runner = Runner(Vector3.Zero);
        runner.Velocity = Vector3.Forward * 60;
        yard.Steps(2);

        yard.Frame(0.25);
        Near.Equal(Vector3.Forward * 1.25f, runner.Transform.Position, 1e-3f);

        runner.Transform.LocalScale = new Vector3(3);
        yard.Frame(1);
        Near.Equal(Vector3.Forward * 3, runner.Position, 1e-3f);
        Near.Equal(new Vector3(6 * RunnerRadius, 3, 6 * RunnerRadius), runner.SceneObject.Get<Collider>().Bounds.Size);
    }

    [Fact]
    public void A_pooled_body_comes_back_at_rest_where_its_transform_is_put()
    {
        var log = new ContactLog();
        Floor(parts: log);
        var crate = Crate(Vector3.Zero);
        yard.Steps(5, () => crate.Velocity = new Vector3(5, -1, 0));
        log.Take();

        crate.SceneObject.SetActive(false);
        crate.Transform.Position = new Vector3(-9, -0.005f, 9);
        crate.SceneObject.SetActive(true);
        yard.Frame(1.5);

        Near.Equal(new Vector3(-9, 0, 9), crate.Transform.Position, Slop);
        Near.Equal(Vector3.Zero, crate.Velocity, 0.1f);
        Assert.Equal(["hit"], log.TakeKinds());
    }

    [Fact]
    public void A_resting_body_wakes_when_it_is_pushed_and_when_its_floor_goes()
    {
        var floor = Floor();
        var crate = Crate(Vector3.Zero);
        yard.Steps(120);

        crate.Velocity = Vector3.Right * 3;
        yard.Steps();
        Assert.InRange(crate.Position.X, 0.04f, 0.05f);

        // Friction of 0.6 stops it after v² / (2 × 0.6 × g).
        yard.Steps(180);
        Near.Equal(Vector3.Right * 0.76f, crate.Position, 0.05f);

        floor.Get<Collider>().IsEnabled = false;
        yard.Steps(60);
        Assert.True(crate.Position.Y < -4);
    }

    [Fact]
    public void A_belt_that_is_set_back_and_moved_forward_each_step_carries_a_crate_and_stays_put()
    {
        var belt = Floor(parts: new Rigidbody { IsKinematic = true }).Get<Rigidbody>();
        var crate = Crate(Vector3.Zero);
        var (home, step) = (belt.Position, Vector3.Right * 2 * Time.Step);
        yard.Steps(120);

        yard.Steps(120, () =>
        {
            belt.Position -= step;
            belt.MovePosition(belt.Position + step);
        });
        yard.Frame(0.5);

        Near.Equal(Vector3.Right * 2, crate.Velocity, 0.1f);
        Near.Equal(home, belt.Transform.Position, 1e-5f);
    }

    [Fact]
    public void A_kinematic_arm_sweeps_a_resting_crate_away()
    {
        Floor();
        var arm = new Rigidbody { IsKinematic = true };
        Box(Vector3.Up / 2, new Vector3(8, 0.8f, 0.3f), arm);
        var crate = Crate(new Vector3(3, 0, -1.5f));
        yard.Steps(120);

        yard.Steps(45, () => arm.MoveRotation(arm.Rotation * Quaternion.Euler(0, 2, 0)));

        Near.Equal(Vector3.Right, arm.Rotation.Rotate(Vector3.Forward), 1e-3f);
        Assert.True(crate.Position.X < 0);
    }

    [Fact]
    public void Queries_see_the_true_form_of_the_solids_on_a_layer()
    {
        var ground = LayerMask.Of(Layer.Named("Ground"));
        var pillar = Add(Vector3.Zero, new CylinderCollider { Radius = 1, Height = 2 }).Get<Collider>();
        Add(Vector3.Right * 50, new BoxCollider { IsTrigger = true });
        Crate(Vector3.Right * 50);
        var small = new Vector3(0.1f);

        Assert.True(Physics.OverlapsBox(new Vector3(1, 0, 0), small, ground));
        Assert.False(Physics.OverlapsBox(new Vector3(1, 0, 1), small, ground));
        Assert.False(Physics.OverlapsBox(Vector3.Right * 50, small, ground));
        Near.Equal(new Vector3(0.6f, 1, 0.8f), pillar.ClosestPoint(new Vector3(3, 5, 4)), Slop);
        Assert.Equal(small, pillar.ClosestPoint(small));

        pillar.Transform.Position = Vector3.Right * 50;
        yard.Steps();
        Assert.True(Physics.OverlapsBox(Vector3.Right * 50, small, ground));
    }

    [Fact]
    public void Destroyed_objects_leave_no_bodies_behind()
    {
        SceneObject[] objects = [Floor(), Crate(Vector3.Zero).SceneObject, Runner(Vector3.Right).SceneObject];
        yard.Steps(5);
        objects[1].SetActive(false);
        Assert.Equal(3, Physics.BodyCount);

        foreach (var sceneObject in objects)
            sceneObject.Destroy();
        yard.Steps();

        Assert.Equal(0, Physics.BodyCount);
    }
}
