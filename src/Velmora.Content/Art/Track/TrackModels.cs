namespace Velmora.Content;

/// <summary>The parts of the track. Those of an edge run along Z, with the floor on their +X side.</summary>
public static class TrackModels
{
    public const float Thickness = 1;
    public const float RimLength = 6;
    public const float RimWidth = 0.42f;
    public const float BrinkLength = 2;

    /// <summary>How much broader a brink is across the track, where it is seen at a slant.</summary>
    public const float LipBreadth = 1.8f;

    private const float RimHeight = 0.3f;
    private const float StripeLength = 2;
    private const float PierLength = 10;

    /// <summary>A dark block and a light one.</summary>
    public static readonly ModelCache<TrackColors> Rim = new(colors =>
    {
        var model = new MeshBuilder().Detail(6);
        foreach (var (color, z) in new[] { (colors.Rim, -RimLength / 4), (colors.RimLight, RimLength / 4) })
        {
            model.Paint(color).At(-RimWidth / 2, (RimHeight - Thickness) / 2, z)
                .Box(RimWidth, Thickness + RimHeight, RimLength / 2, rounding: 0.11f);
        }

        return model.ToMesh();
    });

    /// <summary>Closes an end of the track, level with its floor.</summary>
    public static readonly ModelCache<TrackColors> Trim = new(colors => new MeshBuilder().Detail(6)
        .Paint(colors.Rim).At(-RimWidth / 2, -Thickness / 2, 0).Box(RimWidth, Thickness, 1, rounding: 0.01f)
        .ToMesh());

    /// <summary>
    /// An open edge: the floor rolls over a pale lip onto the deck's own side, which falls away out of sight. It is
    /// made of the track's colours, so that it can never be taken for a trap.
    /// </summary>
    public static readonly ModelCache<TrackColors> Brink = new(MakeBrink);

    /// <summary>Two legs under a beam, for a floor of that width.</summary>
    public static readonly ModelCache<(TrackColors Colors, float Width)> Pier = new(pier => new MeshBuilder().Detail(8)
        .Paint(pier.Colors.Support).At(0, -Thickness - 0.1f, 0).Box(Math.Max(pier.Width, 1), 0.6f, 1.1f, rounding: 0.1f)
        .Mirrored(leg => leg.At(Math.Max(pier.Width / 2 - 0.7f, 0), -Thickness, 0)
            .Lathe(new(0.42f, -PierLength), new(0.42f, 0)))
        .ToMesh());

    /// <summary>A striped piece of floor that spans the whole of its texture, so that it can take paint.</summary>
    public static Mesh Floor(Stretch stretch, float from, float to, TrackColors colors)
    {
        List<Vector3> corners = [];
        List<Color> tints = [];
        List<int> triangles = [];
        for (var stripe = (int)MathF.Floor(from / StripeLength); stripe * StripeLength < to; stripe++)
        {
            var (near, far) = (Math.Max(stripe * StripeLength, from), Math.Min((stripe + 1) * StripeLength, to));
            triangles.AddRange(new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => corners.Count + corner));
            corners.AddRange(stretch.EdgeAt(-1, near), stretch.EdgeAt(-1, far));
            corners.AddRange(stretch.EdgeAt(1, far), stretch.EdgeAt(1, near));
            tints.AddRange(Enumerable.Repeat(StripeColor(stripe, colors), 4));
        }

        var width = Math.Max(stretch.WidthAt(from), stretch.WidthAt(to));
        return new Mesh
        {
            Vertices = [.. corners],
            Triangles = [.. triangles],
            Colors = [.. tints],
            Uv = [.. corners.Select(at => new Vector2((at.X - stretch.X) / width + 0.5f, (at.Z - from) / (to - from)))],
        };
    }

    private static Color StripeColor(int stripe, TrackColors colors) => stripe * StripeLength < StartModels.Length
        ? int.IsEvenInteger(stripe) ? colors.StartStripe : colors.Start
        : int.IsEvenInteger(stripe) ? colors.Floor : colors.Stripe;

    private static Mesh MakeBrink(TrackColors colors)
    {
        const float Overlap = 0.03f;
        const float LipWidth = 0.2f;
        const float SideDepth = 0.9f;
        const float ShadeWidth = 0.5f;

        return new MeshBuilder().Detail(8)
            .Paint(colors.Floor.Darker(0.16f), colors.Floor.Darker(0.07f)).At(ShadeWidth / 2 + LipWidth - 0.02f, 0.006f, 0)
            .Quad(ShadeWidth, BrinkLength + Overlap)
            .Paint(colors.Support.Darker(0.45f), colors.Support).At(0.02f, -SideDepth / 2, 0)
            .Box(0.16f, SideDepth, BrinkLength + Overlap, rounding: 0.02f)
            .Paint(colors.Stripe, Color.White).At(LipWidth / 2 - 0.06f, -0.04f, 0)
            .Box(LipWidth, 0.12f, BrinkLength + Overlap, rounding: 0.05f)
            .ToMesh();
    }
}
