namespace TarnelLibrary;

/// <summary>The run's one slot for a service of type <typeparamref name="T"/>.</summary>
public static class Service<T> where T : class
{
    private static readonly RunLocal<T?> Instance = new(() => null);

    /// <summary>Fails on an empty slot, unless the caller says that it can do with null.</summary>
    public static T Get(bool canBeNull = false) => canBeNull || Has()
        ? Instance.Value!
        : throw new NullReferenceException($"Instance \"{typeof(T).Name}\" not set");

    public static void Set(T? newInstance) => Instance.Value = newInstance;

    public static bool Has() => Instance.Value is not null;
}
