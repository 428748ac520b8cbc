namespace Velmora.Content;

/// <summary>
/// A pyramid of crates: wooden ones that any unit scatters, or steel ones that only big units can move.
/// </summary>
public sealed class Crates : Piece
{
    private const float Gap = 0.04f;

    /// <summary>Keeps a crate that many units have kicked at once from sailing into the next obstacle.</summary>
    private const float Drag = 1.2f;

    private static readonly Kind Light = new(Size: 1, Mass: 0.6f, MassToPush: 0, Liveliness: 1);

    /// <summary>Units never tire, so it takes this much weight to hold back a whole crowd of small ones.</summary>
    private static readonly Kind Heavy = new(Size: 1.4f, Mass: 10_000, MassToPush: 2, Liveliness: 3);

    /// <summary>Also the number of crates in the bottom row.</summary>
    [Positive]
    public int Rows { get; init; } = 2;

    public bool IsHeavy { get; init; }

    public override SceneObject Build(LevelData level)
    {
        var (stack, kind) = (new SceneObject("Crates"), IsHeavy ? Heavy : Light);
        for (var row = 0; row < Rows; row++)
        {
            for (var i = 0; i < Rows - row; i++)
            {
                var place = new Vector3((i - (Rows - row - 1) / 2f) * (1 + Gap), row + 0.5f, 0) * kind.Size;
                stack.AddChild(Crate(kind).At(place, localScale: new Vector3(kind.Size)));
            }
        }

        return stack;
    }

    private SceneObject Crate(Kind kind) => new SceneObject("Crate")
        .WithMesh(PropModels.Crate[IsHeavy], IsHeavy ? Materials.Toy : Materials.Matte)
        .Sensing(new OnCollisionEnterView())
        .With(
            new Rigidbody { Mass = kind.Mass, Drag = Drag },
            new BoxCollider { Size = Vector3.One },
            new PhysicsObjectProvider(),
            new MovementReceiverProvider { Component = new() { ImpulseMultiplier = kind.Liveliness * kind.Mass } },
            new PushableProvider { Component = new() { MassToPush = kind.MassToPush } },
            new DestroyInCleaningZoneProvider());

    /// <param name="Liveliness">The speed that a crate gains from a push of strength 1.</param>
    private sealed record Kind(float Size, float Mass, float MassToPush, float Liveliness);
}
