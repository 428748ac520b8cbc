namespace Velmora.Content;

/// <summary>The finish line and the tube, measured from the middle of the line.</summary>
public static class FinishModels
{
    public const float StageRadius = 4;

    private const float PipeRadius = 0.9f;
    private const float NozzleRadius = 0.42f;
    private const float MouthRadius = 2;
    private const float FunnelLength = 3;
    private const float Square = 0.45f;
    private const float RingSquare = 0.29f;
    private const float PoleHeight = 4.4f;

    /// <summary>Where flying units' feet are drawn to, which puts their bodies in the middle of the pipe.</summary>
    public static readonly Vector3 SuctionPoint = new(0, 2.2f, 9);

    /// <summary>Where the funnel meets the pipe.</summary>
    public static readonly Vector3 Throat = new(0, 2.7f, 8);

    public static readonly Vector3 FlaskPlace = new(0, 3, 30);

    /// <summary>Banded, so that it reads as a hollow even from straight ahead. Its origin is at the throat.</summary>
    public static readonly RunLocal<Mesh> Funnel = new(MakeFunnel);

    /// <summary>The chequered ring round the funnel's mouth, and the collar at its throat.</summary>
    public static readonly RunLocal<Mesh> FunnelRims = new(() => new MeshBuilder()
        .Detail(24).Paint(Palette.Gold).Turn(90, 0, 0).Torus(PipeRadius + 0.06f, 0.18f)
        .At(0, 0, -FunnelLength).Group(mouth => mouth.Detail(36)
            .Turn(90, 0, 0).Torus(MouthRadius, 0.12f)
            .Turn(90, 0, 0).Torus(MouthRadius + 2 * RingSquare, 0.14f)
            .Group(ChequeredRing))
        .ToMesh());

    public static readonly RunLocal<Mesh> Pipe = new(() => new MeshBuilder().Detail(16)
        .Paint(Color.Hex(0x9FB8FF, 0.58f)).Tube(PipePath(), PipeRadius, NozzleRadius)
        .ToMesh());

    /// <summary>The round floor under the funnel, the rings along the pipe and the nozzle at its end.</summary>
    public static readonly ModelCache<TrackColors> Fittings = new(MakeFittings);

    /// <summary>The chequered line on a floor of that width.</summary>
    public static readonly ModelCache<float> Line = new(width =>
        new MeshBuilder().At(0, 0.01f, 0).Group(floor => Chequer(floor, width, rows: 4)).ToMesh());

    /// <summary>A pole whose chequered flag points along +X.</summary>
    public static readonly ModelCache<TrackColors> Flag = new(colors => new MeshBuilder().Detail(12)
        .Paint(colors.Accent, colors.Accent.Lighter(0.25f)).At(0, PoleHeight / 2, 0).Cylinder(0.19f, PoleHeight)
        .Paint(Palette.Gold).At(0, PoleHeight + 0.2f, 0).Ball(0.33f)
        .Paint(Palette.Snow).At(0, 0.3f, 0).Cylinder(0.3f, 0.6f, rounding: 0.1f)
        .At(0.15f + 2 * Square, PoleHeight - 0.9f, 0).Turn(-90, 0, 0).Group(cloth => cloth
            .Group(front => Chequer(front, 4 * Square, rows: 3))
            .Turn(180, 0, 0).Group(back => Chequer(back, 4 * Square, rows: 3)))
        .ToMesh());

    /// <summary>It swings from side to side, or the cameras would only ever see it end on.</summary>
    private static Vector3[] PipePath() => Outline.Smooth(
        [
            Throat,
            Throat with { Z = 12 },
            new(3.6f, 4.5f, 14),
            new(3, 8, 16),
            new(-3.6f, 7.5f, 18),
            new(-3, 11.5f, 22),
            new(0, 11.5f, FlaskPlace.Z),
            FlaskPlace with { Y = 6.2f },
        ],
        passes: 3);

    private static Mesh MakeFunnel()
    {
        const int Bands = 6;

        var model = new MeshBuilder().Detail(48);
        for (var band = 0; band < Bands; band++)
        {
            model.Paint(int.IsEvenInteger(band) ? Color.Hex(0x6FD8FF, 0.6f) : Color.Hex(0xFFFFFF, 0.6f))
                .Turn(-90, 0, 0).Lathe(FunnelProfile((float)band / Bands), FunnelProfile((band + 1f) / Bands));
        }

        return model.ToMesh();
    }

    /// <summary>The radius and the distance from the throat, at that share of the way to the mouth.</summary>
    private static Vector2 FunnelProfile(float share) =>
        new(float.Lerp(PipeRadius, MouthRadius, share), FunnelLength * MathF.Pow(share, 0.7f));

    private static Mesh MakeFittings(TrackColors colors)
    {
        const int PointsPerRing = 5;

        var path = PipePath();
        var model = new MeshBuilder().Detail(14).Paint(colors.Accent);
        for (var i = PointsPerRing; i < path.Length - PointsPerRing; i += PointsPerRing)
        {
            var radius = float.Lerp(PipeRadius, NozzleRadius, i / (path.Length - 1f));
            model.At(path[i]).Turn(Quaternion.LookRotation(path[i + 1] - path[i - 1], Vector3.Right)).Turn(90, 0, 0)
                .Torus(radius + 0.03f, 0.13f);
        }

        return model
            .Detail(20).Paint(Palette.Gold).At(path[^1]).At(0, -0.2f, 0)
            .Cone(0.3f, 0.6f, NozzleRadius + 0.12f, rounding: 0.08f)
            .Paint(Palette.Snow).At(0, (Throat.Y - PipeRadius) / 2, Throat.Z).Cone(0.7f, Throat.Y - PipeRadius, 0.3f)
            .At(0, 0, Throat.Z - 1.5f).Group(stage => stage.Detail(36)
                .Paint(colors.RimLight.Lighter(0.45f)).At(0, -0.05f, 0).Disc(StageRadius - 0.2f)
                .Paint(colors.Rim).Lathe(
                    new(StageRadius, -1), new(StageRadius, -0.15f),
                    new(StageRadius - 0.1f, -0.03f), new(StageRadius - 0.4f, -0.03f))
                .Paint(colors.Support).Lathe(new(2.4f, -11), new(2.4f, -1)))
            .ToMesh();
    }

    private static void ChequeredRing(MeshBuilder model)
    {
        const int Columns = 36;
        const float Step = 360f / Columns;
        for (var row = 0; row < 2; row++)
        {
            var (inner, outer) = (MouthRadius + row * RingSquare, MouthRadius + (row + 1) * RingSquare);
            for (var column = 0; column < Columns; column++)
            {
                var (from, to) = (column * Step, (column + 1) * Step);
                var tile = Outline.Arc(default, inner, from, to, 1).Concat(Outline.Arc(default, outer, to, from, 1));
                model.Paint(ChequerColor(row, column)).Extrude([.. tile], depth: 0.1f);
            }
        }
    }

    private static void Chequer(MeshBuilder model, float width, int rows)
    {
        var columns = (int)MathF.Round(width / Square);
        var side = width / columns;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                model.Paint(ChequerColor(row, column))
                    .At((column + 0.5f) * side - width / 2, 0, (row + 0.5f - rows / 2f) * side).Quad(side, side);
            }
        }
    }

    private static Color ChequerColor(int row, int column) =>
        int.IsEvenInteger(row + column) ? Color.White : Color.Hex(0x39427A);
}
