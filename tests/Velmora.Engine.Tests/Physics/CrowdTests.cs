/*
 * Runs hundreds of bodies at once and checks that they stay on the ground, out of walls and out of
 * each other, repeat exactly and seldom allocate. Each test builds a Yard and a SteeredCrowd, then
 * passes a callback to yard.Steps that steers before each step. Steer overwrites the velocity of
 * each runner from the positions the last step left, so nothing else can steer before it in the
 * same step. The crowd keeps fall speeds and its center between calls, and must be steered in each
 * step for runners to grow and fall.
 */
using static Velmora.Tests.Yard;

namespace Velmora.Tests;

public sealed class CrowdTests
{
    [Fact]
    public void A_crowd_spawned_overlapping_runs_in_one_layer_over_seams_along_a_wall_and_through_a_gap()
    {
        const float wallX = 3, gapZ = 45, gapHalfWidth = 1.5f;
        using var yard = new Yard();
        // Pieces 4 long, so the crowd keeps crossing seams.
        for (var z = -20; z < 160; z += 4)
            Floor(z, z + 4);
        // Its near face is at X = 3 and it ends at Z = 100. The two boxes below leave a gap from X
        // = -1.5 to 1.5.
        Box(new Vector3(wallX + 0.25f, 1, 30), new Vector3(0.5f, 2, 140));
        Box(new Vector3(-10 - gapHalfWidth, 1, gapZ), new Vector3(20, 2, 0.5f));
        Box(new Vector3(10 + gapHalfWidth, 1, gapZ), new Vector3(20, 2, 0.5f));
        var crowd = new SteeredCrowd(500, new Vector3(-4, 0, 0));

        // No running yet: for 2.5 s the runners grow and push apart, while the pull holds them
        // together.
        yard.Steps(150, () => crowd.Steer(Vector3.Zero));
        Assert.InRange(crowd.DeepestOverlap(), 0, 0.25f);

        // 4 s at 8 bring the crowd about 32 forward, short of the gap at 45, while the sideways 4
        // presses it against the wall.
        yard.Steps(240, () => Run(new Vector3(4, 0, 8)));
        Assert.Contains(crowd.Runners, runner => runner.Position.X > wallX - 0.25f);
        // Center is the one found by the previous Steer, one step old; its negative X draws the
        // crowd back to the middle.
        yard.Steps(600, () => Run(new Vector3(-crowd.Center.X, 0, 8), toGap: true));
        Assert.All(crowd.Runners, runner => Assert.True(runner.Position.Z > gapZ));

        void Run(Vector3 velocity, bool toGap = false)
        {
            foreach (var runner in crowd.Runners)
            {
                var position = runner.Position;
                // Feet close to 0 mean a single layer: a runner standing on another would be above
                // 0.02.
                Assert.InRange(position.Y, -0.035f, 0.02f);
                Assert.True(position.X < wallX || position.Z > 100, $"In the wall at {position}.");
                Assert.True(Math.Abs(position.Z - gapZ) > 0.25f || Math.Abs(position.X) < gapHalfWidth, $"{position}");
            }

            crowd.Steer(velocity);
            // Has to follow Steer, which would overwrite it. Runners still before the gap head for
            // X = 0 at speed 3, so (2, 0, 40) gets X = -3.
            foreach (var runner in crowd.Runners.Where(runner => toGap && runner.Position.Z < gapZ))
                runner.Velocity = runner.Velocity with { X = -float.CopySign(3, runner.Position.X) };
        }
    }

    [Fact]
    public void A_crowd_shoves_a_light_crate_along_and_falls_off_the_end_of_the_floor()
    {
        using var yard = new Yard();
        Floor(-10, 20);
        var crate = Crate(Vector3.Forward * 6);
        crate.Mass = 0.5f;
        var crowd = new SteeredCrowd(60, Vector3.Zero);

        // 2.5 s at 6 take the crowd no further than about 15, so it is still on the floor when the
        // crate is checked.
        yard.Steps(150, () => crowd.Steer(Vector3.Forward * 6));
        Assert.True(crate.Position.Z > 12);

        // 4 s more lead well past the floor's end at 20 and leave time to fall below -5.
        yard.Steps(240, () => crowd.Steer(Vector3.Forward * 6));
        Assert.All(crowd.Runners, runner => Assert.True(runner.Position.Y < -5));
    }

    [Fact]
    public void The_same_run_twice_gives_the_same_positions_bit_for_bit()
    {
        // Compares floats without tolerance. This holds because each run has its own Yard and the
        // crowd's random numbers have a fixed seed.
        Assert.Equal(Run(), Run());

        static Vector3[] Run()
        {
            using var yard = new Yard();
            Floor();
            Add(Vector3.Forward * 8, new CylinderCollider { Height = 4 });
            var crates = Enumerable.Range(-2, 5).Select(x => Crate(new Vector3(x * 1.1f, 0, 5))).ToArray();
            var crowd = new SteeredCrowd(150, Vector3.Zero);
            yard.Steps(180, () => crowd.Steer(Vector3.Forward * 6));
            return [.. crowd.Runners.Concat(crates).Select(body => body.Position)];
        }
    }

    [Fact]
    public void A_running_crowd_allocates_nothing_in_most_steps()
    {
        using var yard = new Yard();
        Floor();
        var crowd = new SteeredCrowd(200, Vector3.Zero);
        // Made once outside the measurement, since a new closure in each step would itself count
        // as garbage.
        var steer = () => crowd.Steer(Vector3.Forward * 6);
        // Lets the crowd grow and come together first, so that the early growth of buffers is not
        // counted.
        yard.Steps(240, steer);

        var allocatingSteps = Enumerable.Range(0, 60).Count(_ => Garbage.Of(() => yard.Steps(1, steer)) > 0);

        // Up to 10 of the 60 steps may allocate, as contacts still change while the crowd runs.
        Assert.InRange(allocatingSteps, 0, 10);
    }

    /// <summary>Runners of mixed sizes that start thin and grow, pull together, and fall when off the ground.</summary>
    private sealed class SteeredCrowd
    {
        private const float Pull = 1.5f;

        private readonly LayerMask ground = LayerMask.Of(Layer.Named("Ground"));
        /// <summary>
        /// One for each runner, kept here because Steer replaces the velocity each time, so a fall
        /// could not build up in the body itself.
        /// </summary>
        private readonly float[] fallSpeeds;

        public SteeredCrowd(int count, Vector3 center)
        {
            // The fixed seed makes each crowd of the same size start alike, which the repeat test
            // needs.
            var random = new Random(1);
            fallSpeeds = new float[count];
            Runners = new Rigidbody[count];
            for (var i = 0; i < count; i++)
            {
                // Every tenth starts on the very same spot.
                var offset = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * (i % 10) / 2;
                // The offset grows with i % 10: 0 for the tenth ones, up to 2.25 each way for
                // those ending in 9.
                Runners[i] = Runner(center + offset, radius: 0.05f);
                Runners[i].Transform.LocalScale = new Vector3(i % 25 == 0 ? 2 : 1);
            }
        }

        public Rigidbody[] Runners { get; }

        public Vector3 Center { get; private set; }

        public void Steer(Vector3 velocity)
        {
            // Summed in full before the loop below, so that all runners are pulled to the same
            // point.
            Center = Vector3.Zero;
            foreach (var runner in Runners)
                Center += runner.Position / Runners.Length;

            for (var i = 0; i < Runners.Length; i++)
            {
                var (runner, scale) = (Runners[i], Runners[i].Transform.LocalScale);
                var capsule = runner.SceneObject.Get<CapsuleCollider>();
                // Grows by 0.005 a call up to full size, so the overlaps at the start are resolved
                // little by little and not with one violent push.
                capsule.Radius = Math.Min(capsule.Radius + 0.005f, RunnerRadius);

                var feet = runner.Position + Vector3.Up * 0.04f * scale;
                // Only colliders on the Ground layer count, and the probe grows with the runner's
                // scale.
                var isGrounded = Physics.OverlapsBox(feet, new Vector3(0.5f, 0.08f, 0.5f) * scale, ground);
                // At 60 steps a second this adds about 0.16 a step, or 9.81 after a second in the
                // air; landing sets it back to 0.
                fallSpeeds[i] = isGrounded ? 0 : fallSpeeds[i] + 9.81f * Time.Step;
                var pull = ((Center - runner.Position) with { Y = 0 }).Normalized * Pull;
                // A runner in the air gets its fall speed in place of the pull, and goes on at the
                // given velocity.
                runner.Velocity = velocity + (isGrounded ? pull : Vector3.Up * -fallSpeeds[i]);
            }
        }

        /// <summary>As a share of the distance at which the two would just touch.</summary>
        public float DeepestOverlap() => Runners.Max(a => Runners.Where(b => b != a).Max(b =>
            1 - Vector3.Distance(a.Position, b.Position)
            / (RunnerRadius * (a.Transform.LocalScale.X + b.Transform.LocalScale.X))));
    }
}
