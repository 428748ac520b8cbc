namespace Velmora;

/// <summary>Which scenes are levels, and how long the end of a level may take.</summary>
public sealed class GameFlowData
{
    /// <summary>What the name of every level scene begins with.</summary>
    public const string LevelNamePrefix = "LV";

    /// <summary>Every scene of the build from this index on is a level.</summary>
    [NotNegative]
    public required int FirstLevelSceneIndex { get; init; }

    /// <summary>In seconds.</summary>
    [NotNegative]
    public float UnitsCrossingFinishLineMaxTime { get; init; } = 3;

    /// <summary>In seconds.</summary>
    [NotNegative]
    public float UnitsFlyingToTubeMaxTime { get; init; } = 2;

    /// <summary>The names of the level scenes, in order of play.</summary>
    public string[] LevelsScenesPaths { get; private set; } = [];

    public static bool IsLevel(Scene scene) => scene.Name.StartsWith(LevelNamePrefix, StringComparison.Ordinal);

    public void Init() => LevelsScenesPaths =
    [
        .. Stage.Current.Build.Skip(FirstLevelSceneIndex).Select(scene => Path.GetFileNameWithoutExtension(scene.Path)),
    ];
}
