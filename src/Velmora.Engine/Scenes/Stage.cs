namespace Velmora.Engine;

/// <summary>The loaded scenes: loads and unloads them side by side, and searches them in the order loaded.</summary>
public sealed class Stage
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneOperation> pending = [];
    private readonly Scene lasting = new("Lasting", buildIndex: -1);

    internal Stage(IReadOnlyList<SceneDefinition> build) => Build = build;

    public static Stage Current => Runtime.Current.Stage;

    /// <summary>Every scene that can be loaded, by build index.</summary>
    public IReadOnlyList<SceneDefinition> Build { get; }

    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>How many scenes have been unloaded. When it grows, a cache may let go of what they used.</summary>
    public int UnloadCount { get; private set; }

    /// <summary>Every object on the stage, inactive ones included.</summary>
    public IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.SelfAndDescendants().Skip(1));

    private IEnumerable<SceneObject> Roots => loaded.Append(lasting).Select(scene => scene.Root);

    /// <summary>Puts an object on the stage outside any scene, so that no unloading takes it away.</summary>
    public SceneObject Add(SceneObject sceneObject) => lasting.Add(sceneObject);

    /// <summary>A scene that can't be built is logged, and the operation ends as failed.</summary>
    public SceneOperation LoadAsync(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, Build.Count);
        return Schedule(() =>
        {
            if (Load(buildIndex) is not { } exception)
                return true;

            Log.Error($"Can't load scene \"{NameOf(buildIndex)}\". {exception}");
            return false;
        });
    }

    public SceneOperation LoadAsync(string path) => LoadAsync(BuildIndexOf(path));

    /// <summary>Null if that scene is not loaded.</summary>
    public SceneOperation? UnloadAsync(int buildIndex) =>
        loaded.Find(scene => scene.BuildIndex == buildIndex) is { } scene
            ? Schedule(() =>
            {
                Unload(scene);
                return true;
            })
            : null;

    public SceneOperation? UnloadAsync(string path) => UnloadAsync(BuildIndexOf(path));

    public T[] FindAll<T>(bool includeInactive = false) where T : Behaviour =>
    [
        .. Roots
            .SelectMany(root => root.FindAllInChildren<T>())
            .Where(behaviour => includeInactive || behaviour.SceneObject.IsActive),
    ];

    public T? Find<T>(bool includeInactive = false) where T : Behaviour => FindAll<T>(includeInactive).FirstOrDefault();

    public T Get<T>(bool includeInactive = false) where T : Behaviour =>
        Find<T>(includeInactive) ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    /// <summary>The first active object of that name.</summary>
    public SceneObject Get(string name) =>
        Objects.FirstOrDefault(sceneObject => sceneObject.IsActive && sceneObject.Name == name)
        ?? throw new InvalidOperationException($"No loaded scene has an active object named \"{name}\".");

    internal void LoadFirstScene()
    {
        lasting.Root.ActivateAsSceneRoot();
        if (Build.Count > 0 && Load(0) is { } exception)
            Runtime.Current.Fail($"Can't load scene \"{NameOf(0)}\". {exception.Message}");
    }

    internal void FinishPendingOperations()
    {
        while (pending.TryDequeue(out var operation))
            operation.Finish();
    }

    internal void UnloadAll()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
        lasting.Root.Destroy();
    }

    /// <param name="work">Returns false if it failed.</param>
    private SceneOperation Schedule(Func<bool> work)
    {
        var operation = new SceneOperation(work);
        pending.Enqueue(operation);
        return operation;
    }

    private string NameOf(int buildIndex) => Path.GetFileNameWithoutExtension(Build[buildIndex].Path);

    private int BuildIndexOf(string path)
    {
        for (var i = 0; i < Build.Count; i++)
        {
            if (Build[i].Path == path)
                return i;
        }

        throw new ArgumentException($"The build has no scene \"{path}\".", nameof(path));
    }

    /// <returns>Why the scene could not be built, or null once it is loaded.</returns>
    private Exception? Load(int buildIndex)
    {
        var definition = Build[buildIndex];
        var scene = new Scene(definition.Path, buildIndex);
        try
        {
            definition.Build(scene);
        }
        catch (Exception exception)
        {
            // Nothing of the scene has woken yet, so it can simply be left.
            return exception;
        }

        loaded.Add(scene);
        scene.Root.ActivateAsSceneRoot();
        return null;
    }

    private void Unload(Scene scene)
    {
        scene.Root.Destroy();
        loaded.Remove(scene);
        UnloadCount++;
    }
}
