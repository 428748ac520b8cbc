/*
 * Tests a box against the ground layer and stores the answer in Grounded, where
 * CustomGravitySystem reads it. Init must run first, since it builds the layer mask.
 */
namespace Velmora;

/// <summary>Feels for the ground with a flat box at each body's feet.</summary>
public sealed class GroundedSystem : IInitSystem, IRunSystem
{
    private static readonly Vector3 ProbeCenter = new(0, 0.04f, 0);
    private static readonly Vector3 ProbeHalfExtents = new(0.5f, 0.08f, 0.5f);

    [Inject] private readonly Filter<Grounded> bodies = null!;
    private LayerMask groundMask;

    public void Init() => groundMask = LayerMask.Of(Layer.Named(Grounded.LayerName));

    public void Run()
    {
        var physics = PhysicsWorld.Current;
        foreach (var entity in bodies)
        {
            ref var grounded = ref entity.Get<Grounded>();
            var scale = grounded.Transform.LocalScale;
            // At scale 1 the box reaches from 0.04 below the body's position to 0.12 above it.
            // Offset and size both follow the scale.
            var center = grounded.Rigidbody.Position + ProbeCenter * scale;
            grounded.IsGrounded = physics.OverlapsBox(center, ProbeHalfExtents * scale, groundMask);
        }
    }
}
