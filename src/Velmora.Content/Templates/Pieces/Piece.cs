using System.Text.Json.Serialization;

namespace Velmora.Content;

/// <summary>
/// Something that a level file places on the track. Each kind is listed here under its name in the file.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "piece")]
[JsonDerivedType(typeof(Gates), "gates")]
[JsonDerivedType(typeof(Coins), "coins")]
[JsonDerivedType(typeof(Saw), "saw")]
[JsonDerivedType(typeof(Spikes), "spikes")]
[JsonDerivedType(typeof(Spinner), "spinner")]
[JsonDerivedType(typeof(Hammer), "hammer")]
[JsonDerivedType(typeof(Lava), "lava")]
[JsonDerivedType(typeof(Barrel), "barrel")]
[JsonDerivedType(typeof(Fan), "fan")]
[JsonDerivedType(typeof(ConveyorBelt), "conveyor")]
[JsonDerivedType(typeof(Trampoline), "trampoline")]
[JsonDerivedType(typeof(Crates), "crates")]
[JsonDerivedType(typeof(Wall), "wall")]
[JsonDerivedType(typeof(Block), "block")]
[JsonDerivedType(typeof(Finish), "finish")]
public abstract class Piece
{
    public float X { get; init; }

    public required float Z { get; init; }

    /// <summary>Makes the piece's objects about the origin; the level scene puts them in their place.</summary>
    public abstract SceneObject Build(LevelData level);

    /// <summary>What is wrong with the piece as the file gives it.</summary>
    public virtual IEnumerable<string> Faults(LevelData level)
    {
        if (level.StretchAt(X, Z) is null)
            yield return "it stands on no track";
    }

    protected float TrackWidth(LevelData level) => level.StretchAt(X, Z)!.WidthAt(Z);

    protected Vector3 ToTrackMiddle(LevelData level) => Vector3.Right * (level.StretchAt(X, Z)!.X - X);
}
