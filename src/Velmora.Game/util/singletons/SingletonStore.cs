namespace InternalSingleton;

/// <summary>A behaviour that may be the one instance of its type.</summary>
public interface ISingletonComponent
{
    /// <summary>False for an ordinary copy that lives beside the singleton.</summary>
    bool IsSingletonObject { get; }
}

/// <summary>Keeps the run's one instance of a behaviour.</summary>
public static class SingletonStore<T> where T : Behaviour, new()
{
    private const string AutoCreateRootName = "AutoSingletons";

    private static readonly string TypeName = typeof(T).Name;
    private static readonly RunLocal<T?> Instance = new(() => null);
    private static readonly RunLocal<int> GlobalInstanceCount = new(() => 0);
    private static readonly RunLocal<bool> DestroySingletonCalled = new(() => false);

    private static SceneObject AutoCreateRoot =>
        Stage.Current.Objects.FirstOrDefault(candidate => candidate is { IsActive: true, Name: AutoCreateRootName })
        ?? Stage.Current.Add(new SceneObject(AutoCreateRootName));

    public static T? GetSingleton(bool autoCreate)
    {
        if (Instance.Value is { IsDestroyed: false } alive)
            return alive;

        return Instance.Value = autoCreate && !DestroySingletonCalled.Value ? Create() : null;
    }

    /// <summary>Counts an instance that has woken; only the first becomes the singleton.</summary>
    public static void Register(T instance)
    {
        if (++GlobalInstanceCount.Value > 1)
            Log.Warning($"More than one awake of SingletonComponent {TypeName}");
        else
            Instance.Value = instance;
    }

    public static void Unregister()
    {
        if (GlobalInstanceCount.Value <= 0)
        {
            Log.Warning($"More than one destroy of SingletonComponent {TypeName}");
        }
        else if (--GlobalInstanceCount.Value == 0)
        {
            DestroySingletonCalled.Value = true;
            Instance.Value = null;
        }
    }

    private static T? Create()
    {
        var owner = AutoCreateRoot.AddChild(new SceneObject(TypeName).With(new T()));
        Log.Warning($"Create singleton : {TypeName}");

        // Waking has run the behaviour's own code, which may have taken it off the object again.
        var instance = owner.Find<T>();
        if (instance is null)
            Log.Error($"Auto created object does not have component {TypeName}");
        return instance;
    }
}
