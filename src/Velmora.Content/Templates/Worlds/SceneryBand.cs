namespace Velmora.Content;

/// <summary>A band of scenery along both sides of the track. Each prop draws from its ranges.</summary>
public sealed class SceneryBand
{
    /// <summary>Taken in shuffled rounds, so that none is rare and few stand beside their twin.</summary>
    public required RunLocal<Mesh>[] Models { get; init; }

    /// <summary>The room between the track's outline and the near side of a prop.</summary>
    public required (float Min, float Max) Offset { get; init; }

    /// <summary>Along the track, from one prop to the next, which stands on the other side.</summary>
    public required (float Min, float Max) Spacing { get; init; }

    /// <summary>Above the terrain, or above the track's floor in a world without one.</summary>
    public (float Min, float Max) Height { get; init; }

    public (float Min, float Max) Scale { get; init; } = (0.9f, 1.1f);

    /// <summary>How many degrees a prop may be turned either way.</summary>
    public float Turn { get; init; } = 25;

    public bool Bobs { get; init; }
}
