namespace Velmora.Content;

/// <summary>Clears away the chunks and crates that drop off a level or are shoved over its finish line.</summary>
public static class CleaningZones
{
    private const float Depth = 9;

    /// <summary>How far past the track debris may be flung.</summary>
    private const float Margin = 100;

    public static SceneObject Build(LevelData level)
    {
        var finish = level.Finish.Z;
        return new SceneObject("CleaningZones").Sensing(new OnTriggerEnterView()).With(
            Zone(new Vector3(0, -Depth, finish / 2), new Vector3(2 * Margin, 2, finish + 2 * Margin)),
            Zone(new Vector3(0, 0, finish + 2), new Vector3(Margin, Margin, 0.2f)),
            new CleaningZoneProvider());
    }

    private static BoxCollider Zone(Vector3 center, Vector3 size) =>
        new() { IsTrigger = true, Center = center, Size = size };
}
