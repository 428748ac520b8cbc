/*
 * Build is the only way in: it makes a private instance, lays the terrain if the theme has one,
 * then the bands in their order. The bands share one list of taken bounds, so a prop gives way to
 * those placed before it. They also share one seeded random source, so adding, dropping or
 * reordering a draw changes the layout that follows for the same seed.
 */
namespace Velmora.Content;

/// <summary>Lays a world's terrain and props out along a level, as far as any camera can see.</summary>
public sealed class Scenery
{
    /// <summary>The share of the fog's reach past the flask's backdrop at which the scenery ends.</summary>
    private const float HorizonShare = 0.7f;

    private readonly SceneObject root = new("Scenery");
    private readonly List<Bounds> taken = [];
    private readonly Theme theme;
    private readonly Clearing clearing;
    private readonly Random random;

    private Scenery(LevelData level, int seed) =>
        (theme, clearing, random) = (level.Theme, new Clearing(level), new Random(seed));

    private float Horizon => clearing.End + theme.Atmosphere.FogDistance.End * HorizonShare;

    public static SceneObject Build(LevelData level, int seed)
    {
        var scenery = new Scenery(level, seed);
        if (level.Theme.Terrain is { } terrain)
            scenery.AddTerrain(terrain);
        foreach (var band in level.Theme.Bands)
            scenery.AddBand(band);
        return scenery.root;
    }

    /// <summary>
    /// Seen from above: height is ignored, and props that merely touch do not overlap.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        Math.Abs(a.Center.Z - b.Center.Z) < a.Extents.Z + b.Extents.Z
        && Math.Abs(a.Center.X - b.Center.X) < a.Extents.X + b.Extents.X;

    private void AddTerrain(Terrain terrain)
    {
        // The extra tile length puts the last tile's origin at or past the horizon.
        for (var z = clearing.Start; z < Horizon + terrain.TileLength; z += terrain.TileLength)
        {
            // Drawn after all that stands on it, which spares colouring the parts that are covered.
            root.AddChild("Terrain").At(new Vector3(0, terrain.Height, z)).With(
                new MeshFilter { Mesh = terrain.Tile.Value },
                new MeshRenderer { Material = terrain.Material(), CastsShadows = false, SortingOrder = 1 });
        }
    }

    private void AddBand(SceneryBand band)
    {
        // Shuffling works in place, so it needs a copy: the theme's array is shared between
        // levels.
        var models = band.Models.ToArray();
        var side = random.Next(2) * 2 - 1;
        var z = clearing.Start + Draw(band.Spacing);
        // Spacing must be positive for this to end. A rejected prop still uses up its model, side
        // and spacing, which leaves a gap.
        for (var count = 0; z < Horizon; count++)
        {
            if (count % models.Length == 0)
                random.Shuffle(models);
            TryAddProp(band, models[count % models.Length].Value, side, z);
            (side, z) = (-side, z + Draw(band.Spacing));
        }
    }

    private void TryAddProp(SceneryBand band, Mesh mesh, int side, float z)
    {
        var place = new Vector3(0, (theme.Terrain?.Height ?? 0) + Draw(band.Height), z);
        var rotation = Quaternion.Euler(0, Draw((-band.Turn, band.Turn)), 0);
        var scale = new Vector3(Draw(band.Scale));
        var bounds = mesh.Bounds.Transformed(Matrix4x4.FromPose(place, rotation, scale));

        var nearSide = clearing.Reach(side, bounds.Min.Z, bounds.Max.Z) + Draw(band.Offset);
        // Puts the near side of the turned, scaled bounds at nearSide. With side -1, nearSide 3,
        // extent 1 and centre 0.2, the shift is -4.2 and the prop spans -5 to -3.
        var shift = Vector3.Right * (side * (nearSide + bounds.Extents.X) - bounds.Center.X);
        bounds = bounds with { Center = bounds.Center + shift };
        if (taken.Exists(other => Overlap(other, bounds)))
            return;

        taken.Add(bounds);
        var prop = root.AddChild("Prop").At(place + shift, rotation, scale).With(
            new MeshFilter { Mesh = mesh },
            new MeshRenderer { Material = Materials.Scenery, CastsShadows = false, ReceivesShadows = false });
        if (band.Bobs)
            prop.Add(new Bobbing());
    }

    private float Draw((float Min, float Max) range) => random.Between(range.Min, range.Max);
}
