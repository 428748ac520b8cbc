using Velmora;

namespace DravikPoolManager;

/// <summary>The registry of pools: template pools by name, on its own object, and plain ones by type.</summary>
public sealed class PoolManager : SingletonComponent<PoolManager>, IUpdated
{
    private readonly Dictionary<string, IPool> poolsMap = [];
    private readonly Dictionary<Type, IPool> typePoolsMap = [];

    /// <summary>A copy of the typed pools, so that the registry may change while they are updated.</summary>
    private IPool[] pools = [];

    /// <summary>Whether asking for an unknown name makes that pool.</summary>
    public bool AutoCreatePools { get; set; } = true;

    public PoolSettings DefaultSettings { get; set; } = new();

    public bool IsInitialized { get; private set; }

    public IReadOnlyDictionary<string, IPool> PoolsMap => NamedPools;

    public IReadOnlyDictionary<Type, IPool> TypePoolsMap => typePoolsMap;

    public int Count => NamedPools.Count + typePoolsMap.Count;

    private Dictionary<string, IPool> NamedPools
    {
        get
        {
            EnsureInitialized();
            return poolsMap;
        }
    }

    public PrefabPool? GetPrefabPool(string identifier, params Template[] prefabs) => AutoCreatePools
        ? CreatePrefabPool(identifier, DefaultSettings, prefabs)
        : (PrefabPool?)NamedPools.GetValueOrDefault(identifier);

    /// <summary>Gives the pool of that name unchanged if there is one already.</summary>
    public PrefabPool CreatePrefabPool(string name, PoolSettings? settings, params Template[] prefabs)
    {
        if (NamedPools.TryGetValue(name, out var existing))
            return (PrefabPool)existing;

        var pool = SceneObject.Add(new PrefabPool());
        pool.Initialize(name, new PoolSettings(settings ?? DefaultSettings), prefabs);
        poolsMap.Add(name, pool);
        return pool;
    }

    /// <summary>Gives the pool of that type unchanged if there is one already.</summary>
    public Pool<T> CreateTypePool<T>(PoolSettings? settings = null) where T : class, new()
    {
        if (GetTypePool<T>() is { } existing)
            return existing;

        var pool = new Pool<T>(new PoolSettings(settings ?? DefaultSettings));
        typePoolsMap.Add(typeof(T), pool);
        pools = [.. typePoolsMap.Values];
        return pool;
    }

    public Pool<T>? GetTypePool<T>() where T : class, new() => (Pool<T>?)typePoolsMap.GetValueOrDefault(typeof(T));

    /// <summary>The name if it is free, or else the name with the lowest number from 1 that makes it so.</summary>
    public string GetUniqueIdentifier(string ident)
    {
        var candidate = ident;
        for (var number = 1; NamedPools.ContainsKey(candidate); number++)
            candidate = FormattableString.Invariant($"{ident}{number}");
        return candidate;
    }

    public List<IPool> FindPools(string identifierStartsWith) =>
        NamedPools.Values
            .Where(pool => pool.Identifier.StartsWith(identifierStartsWith, StringComparison.Ordinal))
            .ToList();

    public void DeletePools(string startsWith) => FindPools(startsWith).ForEach(DeletePool);

    public void DeletePool<T>() where T : class, new()
    {
        if (GetTypePool<T>() is { } pool)
            DeletePool(pool);
    }

    /// <summary>Forgets the pool; a template pool is destroyed, and its idle items with it.</summary>
    public void DeletePool(IPool pool)
    {
        Forget(NamedPools, pool);
        Forget(typePoolsMap, pool);
        pools = [.. typePoolsMap.Values];

        if (pool is PrefabPool prefabPool)
        {
            prefabPool.Clear();
            prefabPool.SceneObject.Remove(prefabPool);
        }
    }

    public void OnFrame()
    {
        EnsureInitialized();
        foreach (var pool in pools)
            pool.Update();
    }

    protected override void OnDisable() => IsInitialized = false;

    private static void Forget<TKey>(Dictionary<TKey, IPool> registry, IPool pool) where TKey : notnull
    {
        foreach (var (key, registered) in registry)
        {
            if (registered == pool)
                registry.Remove(key);
        }
    }

    private void EnsureInitialized()
    {
        if (IsInitialized)
            return;

        // Set first, because naming a pool consults the registry that is being filled.
        IsInitialized = true;
        poolsMap.Clear();
        foreach (var pool in SceneObject.FindAll<IPool>())
        {
            pool.Identifier = GetUniqueIdentifier(pool.Identifier);
            poolsMap.Add(pool.Identifier, pool);
        }
    }
}
