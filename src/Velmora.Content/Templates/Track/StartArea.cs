namespace Velmora.Content;

/// <summary>Where the squad waits for the first touch: a pad to stand on, arrows that point the way, and flags.</summary>
public static class StartArea
{
    private static readonly float[] FlagPlaces = [9, 14];

    public static SceneObject Build(LevelData level)
    {
        var colors = level.Theme.Track;
        var area = new SceneObject("StartArea").WithMesh(StartModels.Markings[colors], Materials.Matte, castsShadows: false);
        foreach (var z in FlagPlaces)
        {
            foreach (var side in new[] { -1, 1 })
            {
                if (level.StretchAt(0, z) is { } stretch && stretch.HasRim(side))
                {
                    area.AddChild("Flag").At(stretch.EdgeAt(side, z), Quaternion.Euler(0, side < 0 ? 0 : 180, 0))
                        .WithMesh(StartModels.Flag[colors], Materials.Toy);
                }
            }
        }

        return area;
    }
}
