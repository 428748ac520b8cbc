namespace Velmora.Content;

/// <summary>The look of the track, in world coordinates.</summary>
public static class TrackModels
{
    public const float Thickness = 1;

    private const float StripeLength = 2;
    private const float RimBlockLength = 4;
    private const float RimWidth = 0.4f;

    /// <summary>A striped piece of floor that spans the whole of its texture, so that it can take paint.</summary>
    public static Mesh Floor(Stretch stretch, float from, float to)
    {
        List<Vector3> corners = [];
        List<Color> colors = [];
        List<int> triangles = [];
        for (var stripe = (int)MathF.Floor(from / StripeLength); stripe * StripeLength < to; stripe++)
        {
            var (near, far) = (Math.Max(stripe * StripeLength, from), Math.Min((stripe + 1) * StripeLength, to));
            triangles.AddRange(new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => corners.Count + corner));
            corners.AddRange(stretch.EdgeAt(-1, near), stretch.EdgeAt(-1, far), stretch.EdgeAt(1, far), stretch.EdgeAt(1, near));
            colors.AddRange(Enumerable.Repeat(int.IsEvenInteger(stripe) ? Palette.Track : Palette.TrackStripe, 4));
        }

        var width = Math.Max(stretch.WidthAt(from), stretch.WidthAt(to));
        return new Mesh
        {
            Vertices = [.. corners],
            Triangles = [.. triangles],
            Colors = [.. colors],
            Uv = [.. corners.Select(at => new Vector2((at.X - stretch.X) / width + 0.5f, (at.Z - from) / (to - from)))],
        };
    }

    /// <summary>What carries the floor, with the rims.</summary>
    public static Mesh Deck(Stretch stretch)
    {
        var model = new MeshBuilder().Detail(8);
        foreach (var (index, (from, to)) in stretch.Divide(RimBlockLength).Index())
        {
            model.Paint(Palette.Pillar).At(stretch.X, -Thickness / 2 - 0.02f, (from + to) / 2)
                .Box(Math.Min(stretch.WidthAt(from), stretch.WidthAt(to)), Thickness, to - from);

            model.Paint(int.IsEvenInteger(index) ? Palette.Rim : Palette.RimLight);
            foreach (var side in new[] { -1, 1 }.Where(stretch.HasRim))
            {
                var (start, end) = (stretch.EdgeAt(side, from), stretch.EdgeAt(side, to));
                var heading = MathF.Atan2(end.X - start.X, end.Z - start.Z) * Maths.RadiansToDegrees;
                model.At((start + end) / 2).Turn(0, heading, 0).At(side * RimWidth / 2, -0.2f, 0)
                    .Box(RimWidth, 1, Vector3.Distance(start, end), rounding: 0.12f);
            }
        }

        return model.ToMesh();
    }
}
