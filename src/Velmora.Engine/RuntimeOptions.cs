namespace Velmora.Engine;

/// <summary>Everything a host hands the engine to boot it.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The scenes of the build; a scene's place in the list is its build index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public AssetCatalog Assets { get; init; } = new();

    /// <summary>The folder for files that outlive a run. It need not exist yet.</summary>
    public string PersistentDataFolder { get; init; } = "";

    /// <summary>The hold on that folder, where other copies of the program share it; null where none do.</summary>
    public IDataFolderClaim? DataFolderClaim { get; init; }

    public int Seed { get; init; }

    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>
    /// Called at each <see cref="FaultPoint"/> where the engine hands control to the game, so that a test can make that
    /// call fail by throwing. Null in a normal run.
    /// </summary>
    public Action<FaultPoint>? FaultHook { get; init; }
}
