namespace Velmora.Engine;

/// <summary>A scene of the build: its path, such as "Game/Scenes/LV01", and the function that fills it.</summary>
public sealed record SceneDefinition(string Path, Action<Scene> Build);

/// <summary>A set of objects that are loaded and unloaded together. None of them wakes until all are built.</summary>
public sealed class Scene
{
    internal Scene(string path, int buildIndex)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        BuildIndex = buildIndex;
        Root = new SceneObject(Name);
    }

    public string Name { get; }

    public int BuildIndex { get; }

    internal SceneObject Root { get; }

    public SceneObject Add(string name) => Root.AddChild(name);

    public SceneObject Add(SceneObject sceneObject) => Root.AddChild(sceneObject);
}

/// <summary>A scene load or unload, which is carried out at the start of the next frame.</summary>
public sealed class SceneOperation
{
    private readonly Func<bool> work;

    internal SceneOperation(Func<bool> work) => this.work = work;

    public bool IsDone { get; private set; }

    /// <summary>True once a load has ended without the scene, which could not be built.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    internal void Finish()
    {
        HasFailed = !work();
        IsDone = true;
    }
}
