namespace Velmora;

/// <summary>What the systems share during a run. It is never saved, and each system resets its own values.</summary>
public sealed class RuntimeData
{
    /// <summary>A copy of each squad by its id, refreshed once a frame.</summary>
    public readonly Dictionary<int, Squad> SquadsData = new(1);

    public readonly Dictionary<int, Entity> SquadsEntities = new(1);

    /// <summary>The gates that have shown their announcer in this level.</summary>
    public readonly HashSet<int> MiniAnnouncersHashSet = [];

    public GameplayState GameplayState;
    public GameState GameState;
    public int CurrentCameraId;

    /// <summary>The level being played, counted from 0: the player's own, or one that stands in for it.</summary>
    public int CurrentLevelIndex;

    /// <summary>The furthest unit's share of the level's length; not clamped.</summary>
    public float CurrentLevelProgress;

    /// <summary>In percent.</summary>
    public int CurrentLevelResult;

    public int CurrentLevelCoinsPickedUp;
    public bool HasProgressionSkins;

    /// <summary>Counted from 1.</summary>
    public int CurrentLevelNumber => CurrentLevelIndex + 1;

    /// <summary>The name of the loaded level scene, or of the first loaded scene if no level is.</summary>
    public string GetCurrentLevelName()
    {
        var scenes = Stage.Current.LoadedScenes;
        return (scenes.FirstOrDefault(GameFlowData.IsLevel) ?? scenes[0]).Name;
    }
}
