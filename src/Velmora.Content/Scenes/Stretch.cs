namespace Velmora.Content;

/// <summary>The sides of a stretch that have a rim; off the others, units fall.</summary>
[Flags]
public enum Rims
{
    None = 0,
    Left = 1,
    Right = 2,
    Both = Left | Right,
}

/// <summary>A straight piece of floor. Stretches may lie side by side, and leave gaps between them.</summary>
public sealed class Stretch
{
    /// <summary>Left and right, as the members below take them.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    public required float From { get; init; }

    public required float To { get; init; }

    public float X { get; init; }

    [Positive]
    public float Width { get; init; } = 8;

    /// <summary>The width at the far end, for a stretch that funnels the crowd or lets it spread.</summary>
    [Positive]
    public float? EndWidth { get; init; }

    public Rims Rims { get; init; } = Rims.Both;

    public float WidthAt(float z) => Maths.Lerp(Width, EndWidth ?? Width, Maths.InverseLerp(From, To, z));

    /// <summary>The point on the floor's left (-1) or right (+1) edge.</summary>
    public Vector3 EdgeAt(int side, float z) => new(X + side * WidthAt(z) / 2, 0, z);

    public bool HasRim(int side) => Rims.HasFlag(side < 0 ? Rims.Left : Rims.Right);

    public bool Covers(float x, float z) => z >= From && z <= To && Math.Abs(x - X) <= WidthAt(z) / 2;

    public bool LiesBeside(Stretch other, int side) =>
        From < other.To && To > other.From && Math.Sign(X - other.X) == side;

    /// <summary>Cuts the stretch into equal lengths, as near to the one given as fit.</summary>
    public IEnumerable<(float From, float To)> Divide(float length)
    {
        var count = Math.Max((int)MathF.Round((To - From) / length), 1);
        return Enumerable.Range(0, count)
            .Select(i => (Maths.Lerp(From, To, (float)i / count), Maths.Lerp(From, To, (i + 1f) / count)));
    }

    internal IEnumerable<string> Faults()
    {
        if (To <= From)
            yield return "it must end further along than it begins";
        if (EndWidth is not null && Rims != Rims.Both)
            yield return "only a stretch with both rims can change its width";
    }
}
