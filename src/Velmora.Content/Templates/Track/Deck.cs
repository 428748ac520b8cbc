namespace Velmora.Content;

/// <summary>Dresses a stretch with rims, with piers below, and with a warning wherever a unit could step off it.</summary>
public static class Deck
{
    private const float PierSpacing = 12;

    /// <summary>How far past an edge to look for more floor.</summary>
    private const float Step = 0.05f;

    public static SceneObject Build(LevelData level, Stretch stretch)
    {
        var deck = new SceneObject("Deck");
        var colors = level.Theme.Track;
        foreach (var side in new[] { -1, 1 })
        {
            var isRim = stretch.HasRim(side);
            foreach (var (from, to) in stretch.Divide(isRim ? TrackModels.RimLength : TrackModels.BrinkLength))
            {
                // Edges are laid clockwise, which puts the floor on their right.
                var (start, end) = (stretch.EdgeAt(side, side < 0 ? from : to), stretch.EdgeAt(side, side < 0 ? to : from));
                if (isRim)
                    deck.AddChild(Edge("Rim", TrackModels.Rim[colors], start, end));
                else if (level.StretchAt(start.X + side * Step, (from + to) / 2) is null)
                    deck.AddChild(Edge("Brink", TrackModels.Brink.Value, start, end));
            }

            foreach (var lip in Lips(level, stretch, side))
                deck.AddChild(lip);
        }

        foreach (var (from, to) in stretch.Divide(PierSpacing))
        {
            var z = from + Math.Min(1.2f, (to - from) / 2);
            deck.AddChild("Pier").At(new Vector3(stretch.X, 0, z))
                .WithMesh(TrackModels.Pier[(colors, MathF.Floor(stretch.WidthAt(z)))], Materials.Matte, castsShadows: false);
        }

        return deck;
    }

    /// <summary>The parts of the near (-1) or far (+1) end that no other stretch carries on from.</summary>
    private static IEnumerable<SceneObject> Lips(LevelData level, Stretch stretch, int end)
    {
        var z = end < 0 ? stretch.From : stretch.To;
        var beyond = z + end * Step;
        var (left, right) = (stretch.EdgeAt(-1, z).X, stretch.EdgeAt(1, z).X);
        var cuts = level.Track.Where(other => other == stretch || (other.From <= beyond && beyond <= other.To))
            .SelectMany(other => new[] { other.EdgeAt(-1, z).X, other.EdgeAt(1, z).X })
            .Where(x => x >= left && x <= right).Order().ToArray();
        var drops = cuts.Zip(cuts.Skip(1), (from, to) => (From: from, To: to))
            .Where(part => part.To - part.From > Step && level.StretchAt((part.From + part.To) / 2, beyond) is null);

        // No unit walks to the ends behind the start and past the finish.
        var isDanger = z > 0 && z < level.Finish.Z;
        foreach (var (from, to) in drops)
        {
            var count = isDanger ? Math.Max((int)MathF.Round((to - from) / TrackModels.BrinkLength), 1) : 1;
            for (var i = 0; i < count; i++)
            {
                var (a, b) = (Point((float)i / count), Point((i + 1f) / count));
                yield return isDanger
                    ? Edge("Brink", TrackModels.Brink.Value, a, b, breadth: TrackModels.LipBreadth)
                    : Edge("End", TrackModels.Rim[level.Theme.Track], a - Vector3.Up * TrackModels.RimHeight, b - Vector3.Up * TrackModels.RimHeight);
            }

            Vector3 Point(float share) => new(float.Lerp(from, to, end < 0 ? 1 - share : share), 0, z);
        }
    }

    private static SceneObject Edge(string name, Mesh mesh, Vector3 start, Vector3 end, float breadth = 1) => new SceneObject(name)
        .At((start + end) / 2, Quaternion.LookRotation(end - start, Vector3.Up), new Vector3(breadth, breadth, Vector3.Distance(start, end) / mesh.Bounds.Size.Z))
        .WithMesh(mesh, Materials.Toy, castsShadows: false);
}
