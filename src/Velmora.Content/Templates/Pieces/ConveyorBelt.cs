/*
 * Builds a belt as two children turned alike: a frame that is only seen, and a kinematic belt that
 * carries the collider, the push and the conveyor component.
 */
namespace Velmora.Content;

/// <summary>A belt in the floor that carries all that stands on it.</summary>
public sealed class ConveyorBelt : WidePiece
{
    /// <summary>Along the track, whichever way the belt runs.</summary>
    [AtLeast(1)]
    public float Length { get; init; } = 10;

    public Heading Direction { get; init; }

    [Positive]
    public float Speed { get; init; } = 4;

    public override SceneObject Build(LevelData level)
    {
        var across = Span(level);
        // Width and length are measured in the belt's own frame, before Direction turns it. With a
        // Length of 10 and a span of 6, a forward belt is 6 by 10 and a sideways one 10 by 6, so
        // both cover 10 along the track.
        var (width, length) = Direction.IsSideways ? (Length, across) : (across, Length);

        var root = new SceneObject("Conveyor");
        root.AddChild("Frame").At(Vector3.Zero, Direction.Rotation)
            .WithMesh(MoverModels.BeltFrame[(width, length)], Materials.Toy);
        root.AddChild("Belt").At(Vector3.Zero, Direction.Rotation).Pushing(Speed).Walkable()
            .WithMesh(
                MoverModels.Belt[(width, length)],
                MoverModels.BeltMaterial(Direction == Heading.Forward),
                castsShadows: false)
            .With(
                new Rigidbody { IsKinematic = true, IsInterpolated = false },
                Wiring.InlaidBox(width, length),
                new ConveyorProvider());
        return root;
    }
}
