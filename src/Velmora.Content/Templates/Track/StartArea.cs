/*
 * Builds one object per level: the markings mesh on the root, with ornaments and a line as
 * children. The level is asked at each spot whether track lies there, so the fixed layout fits
 * tracks of different shapes.
 */
namespace Velmora.Content;

/// <summary>Where the squad waits for the first touch: a pad among the world's ornaments.</summary>
public static class StartArea
{
    /// <summary>Clear of the pad, the arrows and the menu's hint.</summary>
    private static readonly (float X, float Z, float Scale)[] Ornaments =
    [
        (-1.3f, -1.6f, 0.8f), (1.35f, -1.45f, 0.65f), (0.95f, -2.7f, 0.7f), (-0.9f, -2.85f, 0.55f),
        (-1.85f, 1.5f, 1), (1.7f, 1.9f, 0.8f), (-1.5f, 3, 0.7f), (2.2f, 3.1f, 1.1f),
        (-2.5f, 4.2f, 1.2f), (1.8f, 5.4f, 0.8f), (-1.9f, 6.3f, 0.9f), (3, 6.5f, 1.2f), (-3.3f, 7, 1),
    ];

    public static SceneObject Build(LevelData level)
    {
        var colors = level.Theme.Track;
        var area = new SceneObject("StartArea")
            .WithMesh(StartModels.Markings[colors], Materials.Matte, castsShadows: false);
        // Only the ornament's centre is tested, so a narrow track drops the outer ones.
        foreach (var (x, z, scale) in Ornaments.Where(ornament => level.StretchAt(ornament.X, ornament.Z) is not null))
        {
            // The turn comes from z, so it varies yet repeats in each build: z = 1.5 gives 150
            // degrees.
            area.AddChild("Ornament").At(new Vector3(x, 0, z), Quaternion.Euler(0, 100 * z, 0), new Vector3(scale))
                .WithMesh(level.Theme.Ornament.Value, Materials.Scenery, castsShadows: false);
        }

        if (level.StretchAt(0, StartModels.Length) is { } stretch)
        {
            // The mesh must match the track's width here, not at z = 0.
            var line = StartModels.Line[(colors, stretch.WidthAt(StartModels.Length))];
            area.AddChild("Line").At(Vector3.Right * stretch.X).WithMesh(line, Materials.Matte, castsShadows: false);
        }

        return area;
    }
}
