namespace Velmora.Content;

/// <summary>Dresses a stretch with rims, piers, and an open edge wherever a unit could step off it.</summary>
public static class Deck
{
    private const float PierSpacing = 12;

    /// <summary>Near enough to the start of a stretch for its first pier to show across a gap.</summary>
    private const float PierSetBack = 1.2f;

    /// <summary>How far past an edge to look for more floor.</summary>
    private const float Step = 0.05f;

    public static SceneObject Build(LevelData level, Stretch stretch)
    {
        var deck = new SceneObject("Deck");
        var parts = Stretch.Sides.SelectMany(side => Side(level, stretch, side))
            .Concat(End(level, stretch, way: -1))
            .Concat(End(level, stretch, way: 1))
            .Concat(Piers(stretch, level.Theme.Track));
        foreach (var part in parts)
            deck.AddChild(part);
        return deck;
    }

    /// <summary>The left (-1) or right (+1) side.</summary>
    private static IEnumerable<SceneObject> Side(LevelData level, Stretch stretch, int side)
    {
        var isRim = stretch.HasRim(side);
        foreach (var (from, to) in stretch.Divide(isRim ? TrackModels.RimLength : TrackModels.BrinkLength))
        {
            var (near, far) = (stretch.EdgeAt(side, from), stretch.EdgeAt(side, to));
            var (start, end) = side < 0 ? (near, far) : (far, near);
            if (isRim)
                yield return Edge("Rim", TrackModels.Rim[level.Theme.Track], start, end);
            else if (level.StretchAt(start.X + side * Step, (from + to) / 2) is null)
                yield return Edge("Brink", TrackModels.Brink[level.Theme.Track], start, end);
        }
    }

    /// <summary>The near (-1) or far (+1) end.</summary>
    private static IEnumerable<SceneObject> End(LevelData level, Stretch stretch, int way)
    {
        var z = way < 0 ? stretch.From : stretch.To;
        foreach (var (left, right) in Drops(level, stretch, z, beyond: z + way * Step))
        {
            var (start, end) = (new Vector3(way < 0 ? right : left, 0, z), new Vector3(way < 0 ? left : right, 0, z));

            // No unit walks to the ends behind the start and past the finish, so they only get a flush trim.
            if (z < 0 || z > level.Finish.Z)
            {
                yield return Edge("Trim", TrackModels.Trim[level.Theme.Track], start, end);
                continue;
            }

            var count = Math.Max((int)MathF.Round((right - left) / TrackModels.BrinkLength), 1);
            var step = (end - start) / count;
            for (var i = 0; i < count; i++)
            {
                yield return Edge(
                    "Brink", TrackModels.Brink[level.Theme.Track], start + i * step, start + (i + 1) * step, TrackModels.LipBreadth);
            }
        }
    }

    /// <summary>The spans across an end from which no other stretch carries on.</summary>
    private static IEnumerable<(float Left, float Right)> Drops(LevelData level, Stretch stretch, float z, float beyond)
    {
        var (left, right) = (stretch.EdgeAt(-1, z).X, stretch.EdgeAt(1, z).X);
        var cuts = level.Track.Where(other => other.From <= beyond && beyond <= other.To).Append(stretch)
            .SelectMany(other => new[] { other.EdgeAt(-1, z).X, other.EdgeAt(1, z).X })
            .Where(x => x >= left && x <= right).Order().ToArray();
        return cuts.Zip(cuts.Skip(1)).Where(span =>
            span.Second - span.First > Step && level.StretchAt((span.First + span.Second) / 2, beyond) is null);
    }

    private static IEnumerable<SceneObject> Piers(Stretch stretch, TrackColors colors)
    {
        foreach (var (from, to) in stretch.Divide(PierSpacing))
        {
            var z = Math.Min(from + PierSetBack, (from + to) / 2);
            yield return new SceneObject("Pier").At(new Vector3(stretch.X, 0, z)).WithMesh(
                TrackModels.Pier[(colors, MathF.Floor(stretch.WidthAt(z)))], Materials.Matte, castsShadows: false);
        }
    }

    /// <summary>Fits a part between two points. Edges are laid clockwise, with the floor on their right.</summary>
    private static SceneObject Edge(string name, Mesh mesh, Vector3 start, Vector3 end, float breadth = 1)
    {
        var scale = new Vector3(breadth, breadth, Vector3.Distance(start, end) / mesh.Bounds.Size.Z);
        return new SceneObject(name).At((start + end) / 2, Quaternion.LookRotation(end - start, Vector3.Up), scale)
            .WithMesh(mesh, Materials.Toy, castsShadows: false);
    }
}
