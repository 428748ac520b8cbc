using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// A burst of particles thrown along its object's +Y, scaled with the object. Once thrown they fly on in the world,
/// wherever the object goes. A pair of numbers is a range from which each particle picks its own. They shrink
/// away at the end of their life.
/// </summary>
public sealed class ParticleEffect : Renderer, IUpdated
{
    private readonly List<Particle> particles = [];
    private bool isDue;
    private float scale;
    private Bounds bounds;

    public ParticleEffect() => (CastsShadows, ReceivesShadows) = (false, false);

    /// <summary>The shape of a particle at size 1. Without one, particles are squares that face the camera.</summary>
    public Mesh? Mesh { get; init; }

    public bool PlaysOnEnable { get; init; }

    public int Count { get; init; } = 16;

    /// <summary>In seconds.</summary>
    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (2, 4);

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>How many degrees from +Y a particle may set off; 180 throws them every way.</summary>
    public float Spread { get; init; } = 45;

    /// <summary>How far from the object's origin a particle may start.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air slows a particle.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these as a tint on the material's colour.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>A further tint that a particle blends to over its life; give it no alpha to fade them out.</summary>
    public Color EndTint { get; init; } = Color.White;

    public override Bounds Bounds => bounds;

    internal override Mesh? DrawnMesh => particles.Count > 0 ? Mesh ?? Mesh.Quad : null;

    /// <summary>Throws a burst from this effect and from every effect below it.</summary>
    public void Play() => PlayAllIn(SceneObject);

    public void OnFrame()
    {
        // The burst waits for a frame callback because a pooled effect may be enabled before it is put in its place.
        if (isDue)
            Burst();

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (delta, slowing) = (Time.Delta, MathF.Exp(-Drag * Time.Delta));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * slowing - Vector3.Up * (Gravity * scale * delta);
            particle.Position += particle.Velocity * delta;
            (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
        }

        var reach = new Vector3(Size.Max * scale);
        bounds = particles.Count > 0 ? Bounds.FromMinMax(min - reach, max + reach) : default;
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isDue |= PlaysOnEnable;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isDue = false;
        particles.Clear();
    }

    internal override void Submit(CameraView view, int batch)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (1 - life * life * life);
            var angle = particle.Angle + particle.Spin * particle.Age;
            var rotation = Mesh is null
                ? view.Rotation * Quaternion.CreateFromAxisAngle(Vector3.Forward, angle)
                : Quaternion.CreateFromAxisAngle(particle.Axis, angle);
            var tint = particle.Color * Color.Lerp(Color.White, EndTint, life);
            view.Add(batch, Matrix4x4.FromPose(particle.Position, rotation, new Vector3(size)), tint);
        }
    }

    private static void PlayAllIn(SceneObject root)
    {
        root.Find<ParticleEffect>()?.isDue = true;
        for (var i = 0; i < root.Children.Count; i++)
            PlayAllIn(root.Children[i]);
    }

    private static float Pick((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <summary>Evenly spread over the directions within that many degrees of +Y.</summary>
    private static Vector3 PickDirection(float spread)
    {
        var up = Rng.Range(MathF.Cos(spread * Maths.DegreesToRadians), 1);
        var around = Rng.InsideUnitCircle().Normalized * MathF.Sqrt(1 - up * up);
        return new Vector3(around.X, up, around.Y);
    }

    private void Burst()
    {
        isDue = false;
        scale = Transform.WorldScale.Y;
        for (var i = 0; i < Count; i++)
        {
            var direction = Transform.Rotation.Rotate(PickDirection(Spread)) * scale;
            particles.Add(new Particle
            {
                Position = Transform.Position + direction * Rng.Range(0, Radius),
                Velocity = direction * Pick(Speed),
                Axis = PickDirection(180),
                Angle = Rng.Range(0, MathF.Tau),
                Spin = Pick(Spin) * Maths.DegreesToRadians,
                Size = Pick(Size) * scale,
                Lifetime = Pick(Lifetime),
                Color = Colors[Rng.Range(0, Colors.Length)],
            });
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public float Angle;
        public float Spin;
        public float Size;
        public float Age;
        public float Lifetime;
        public Color Color;
    }
}
