namespace Velmora.Content;

/// <summary>The finish line and the tube, measured from the middle of the line.</summary>
public static class FinishModels
{
    /// <summary>Where the feet of flying units are drawn to, which puts their bodies in the middle of the pipe.</summary>
    public static readonly Vector3 SuctionPoint = new(0, 2.2f, 9);

    /// <summary>Where the funnel meets the pipe.</summary>
    public static readonly Vector3 Throat = new(0, 2.7f, 8);

    public static readonly Vector3 FlaskPlace = new(0, 3, 30);

    private const float PipeRadius = 0.9f;
    private const float MouthRadius = 2.4f;
    private const float FunnelLength = 3;
    private const float Square = 0.5f;
    private const float BannerHeight = 4.4f;

    private static readonly Color GlassTint = Color.Hex(0x9FE0FF, 0.4f);

    private static readonly Vector3[] PipePath = Outline.Smooth(
        [Throat, Throat with { Z = 14 }, new(0, 11, 17), new(0, 11, FlaskPlace.Z), FlaskPlace with { Y = 6.4f }], passes: 3);

    public static Mesh Funnel => new MeshBuilder().Detail(28).Paint(GlassTint)
        .Turn(-90, 0, 0).Lathe(
            new(PipeRadius, 0),
            new(1.05f, 0.3f * FunnelLength),
            new(1.4f, 0.6f * FunnelLength),
            new(1.9f, 0.85f * FunnelLength),
            new(MouthRadius, FunnelLength))
        .ToMesh();

    public static Mesh FunnelRims => new MeshBuilder().Detail(32)
        .Paint(Palette.GateBlue).At(0, 0, -FunnelLength).Turn(90, 0, 0).Torus(MouthRadius, 0.2f)
        .Paint(Palette.Gold).Turn(90, 0, 0).Torus(PipeRadius + 0.04f, 0.16f)
        .ToMesh();

    public static Mesh Pipe => new MeshBuilder().Detail(20).Paint(GlassTint).Tube(PipePath, PipeRadius).ToMesh();

    /// <summary>The rings along the pipe, the post under it and the nozzle at its end.</summary>
    public static Mesh PipeFittings
    {
        get
        {
            var model = new MeshBuilder().Detail(20).Paint(Palette.GateBlue);
            for (var i = 4; i < PipePath.Length - 2; i += 4)
            {
                var along = PipePath[i + 1] - PipePath[i - 1];
                model.At(PipePath[i]).Turn(MathF.Atan2(along.Z, along.Y) * Maths.RadiansToDegrees, 0, 0)
                    .Torus(PipeRadius + 0.02f, 0.1f);
            }

            return model
                .Paint(Palette.Pillar).At(0, Throat.Y - PipeRadius - 6, Throat.Z).Cylinder(0.3f, 12)
                .Paint(Palette.Gold).At(PipePath[^1]).At(0, -0.3f, 0).Cone(0.35f, 1.3f, PipeRadius + 0.25f, rounding: 0.15f)
                .ToMesh();
        }
    }

    /// <summary>Two poles with a chequered banner between them.</summary>
    public static Mesh Arch(float trackWidth)
    {
        var pole = trackWidth / 2 + 0.2f;
        var model = new MeshBuilder().Mirrored(side => side
            .Paint(Color.Hex(0xF06FA4), Color.Hex(0xFF9CC4)).At(pole, BannerHeight / 2 + 0.2f, 0).Cylinder(0.22f, BannerHeight + 0.4f)
            .Paint(Palette.Gold).At(pole, BannerHeight + 0.65f, 0).Ball(0.36f));
        return model.At(0, BannerHeight - 0.3f, 0).Turn(-90, 0, 0).Group(banner => Chequer(banner, trackWidth, rows: 2)).ToMesh();
    }

    public static Mesh Chequers(float trackWidth) =>
        new MeshBuilder().At(0, 0.01f, 0).Group(floor => Chequer(floor, trackWidth, rows: 4)).ToMesh();

    private static void Chequer(MeshBuilder model, float width, int rows)
    {
        var columns = (int)MathF.Round(width / Square);
        var side = width / columns;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                model.Paint(int.IsEvenInteger(row + column) ? Palette.Snow : Palette.Ink.Lighter(0.15f))
                    .At((column + 0.5f) * side - width / 2, 0, (row + 0.5f - rows / 2f) * side).Quad(side, side);
            }
        }
    }
}
