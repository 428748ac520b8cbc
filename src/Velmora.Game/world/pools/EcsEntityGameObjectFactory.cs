/*
 * Keeps one GameObjectPool per prefab id and ties an object to an entity while it is in use. Init
 * comes first, as it supplies the lookup, the world and the roots. Pools build idle objects
 * through ConstructEntity, which prepares their providers. Create and RegisterEntity then post an
 * entity and let the providers fill it, while Destroy ends the entity and keeps a pooled object
 * for reuse.
 */
namespace TarnelLibrary;

/// <summary>Spawns a level's objects out of their pools, binds objects to entities, and takes them back.</summary>
public sealed class EcsEntityGameObjectFactory
{
    private const int DefaultCapacity = 0;

    /// <summary>Where idle objects wait.</summary>
    public static readonly Vector3 HiddenPosition = new(-10000);

    private readonly Dictionary<int, GameObjectPool> pools = [];
    private readonly Dictionary<int, Template> cachedPrefabs = [];
    private PrefabsLookup prefabsLookup = null!;
    private PoolCapacity[] poolCapacities = [];
    private World world = null!;
    private SceneObject root = null!;
    private SceneObject poolsRoot = null!;

    /// <summary>Fills a pool for every capacity entry. Objects in use hang from <paramref name="root"/>.</summary>
    public void Init(
        PrefabsLookup prefabsLookup,
        PoolCapacity[] poolCapacities,
        World world,
        SceneObject root,
        SceneObject poolsRoot)
    {
        this.prefabsLookup = prefabsLookup;
        this.poolCapacities = poolCapacities;
        this.world = world;
        this.root = root;
        this.poolsRoot = poolsRoot;
        // Runs after the fields are set, because CreatePool reads the capacities, the lookup and
        // the pools root. Each prefab id may be listed once, since adding a second pool for it
        // throws.
        foreach (var entry in poolCapacities)
            CreatePool(entry.PrefabId);
    }

    /// <summary>Takes an object out of its pool, places it, binds it to a new entity and shows it.</summary>
    public EcsEntityGameObject Create(int prefabId, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (GetPool(prefabId) is not { } pool)
        {
            Log.Warning($"Create: Not contains pool for {prefabId}. Check pool capacities.");
            pool = CreatePool(prefabId);
        }

        var slot = pool.RequestItem().IndexInPool;
        var item = pool.Items[slot];
        item.IndexInPool = slot;
        root.AddChild(item);
        item.Transform.SetPose(position, rotation);
        item.Transform.LocalScale = scale;
        // Binding follows placing, so that providers find the final pose, and comes before
        // EnableInPool, so that the object has its entity when it becomes active.
        SetupEntityInEntityGameObject(item);
        item.EnableInPool();
        return item;
    }

    /// <summary>
    /// Destroys the object's entity; the object goes back to its pool, or is destroyed if it has none.
    /// </summary>
    public void Destroy(EcsEntityGameObject item)
    {
        // A prefab id unknown to the lookup has no pool to go back to.
        if (!prefabsLookup.Contains(item.PrefabId))
        {
            item.Entity.Destroy();
            item.SceneObject.Destroy();
            return;
        }

        var pool = pools[item.PrefabId];
        // Checked before anything changes, so a throw leaves the object and its entity as they
        // were. With 4 items the valid slots are 0 to 3.
        if (item.IndexInPool < 0 || item.IndexInPool >= pool.Items.Length)
        {
            throw new InvalidOperationException(
                $"Index in pool of out range. Index: {item.IndexInPool}. "
                + $"Pool length: {pool.Items.Length}. Frame: {Time.FrameCount}");
        }

        item.Entity.Destroy();
        item.DisableInPool();
        pool.RootTransform.SceneObject.AddChild(item);
        // Set after the change of parent, so the position is measured from the pool's root.
        item.Transform.LocalPosition = HiddenPosition;
        // The slot is given back last, once the entity is gone and the object is hidden.
        pool.RecycleItemByIndex(item.IndexInPool);
    }

    /// <summary>Binds an object that was placed in the scene. If its template is known, its pool adopts it.</summary>
    public void RegisterEntity(EcsEntityGameObject item)
    {
        // An object that already has a slot was built or adopted by a pool, and binding it here
        // would give an idle one an entity.
        if (item.IndexInPool != EcsEntityGameObject.NotPooled)
            return;

        PrepareProvidersEntityGameObject(item);
        // The slot from LinkItem is what Destroy later uses to hand the object back.
        if (prefabsLookup.Contains(item.PrefabId))
            item.IndexInPool = (GetPool(item.PrefabId) ?? CreatePool(item.PrefabId)).LinkItem(item.SceneObject);
        SetupEntityInEntityGameObject(item);
    }

    /// <summary>
    /// Caches the provider list and lets providers do their lasting setup, such as creating the
    /// force list in MovementReceiverProvider. It must come before SetupEntityInEntityGameObject,
    /// which walks that list.
    /// </summary>
    private static void PrepareProvidersEntityGameObject(EcsEntityGameObject item)
    {
        item.ComponentsProviders = item.SceneObject.FindAll<BaseEcsComponentProvider>();
        foreach (var provider in item.ComponentsProviders)
            provider.Prepare(item);
    }

    private void SetupEntityInEntityGameObject(EcsEntityGameObject item)
    {
        // Assigned before the loop, because providers write their components to the item's Entity.
        item.Entity = world.Post(new Ref<EcsEntityGameObject> { Value = item });
        foreach (var provider in item.ComponentsProviders)
            provider.AddComponentToEntity(item);
    }

    private GameObjectPool? GetPool(int prefabId) => pools.GetValueOrDefault(prefabId);

    private GameObjectPool CreatePool(int prefabId)
    {
        var pool = new GameObjectPool(new GameObjectPoolCreationSettings(
            prefabId, poolsRoot, GetPoolNamePostfix(prefabId), ConstructEntity, GetCapacity(prefabId)));
        pools.Add(prefabId, pool);
        return pool;
    }

    /// <summary>
    /// The first matching entry wins, and an id without one gets 0.
    /// </summary>
    private int GetCapacity(int prefabId) =>
        Array.Find(poolCapacities, entry => entry.PrefabId == prefabId)?.Capacity ?? DefaultCapacity;

    private string GetPoolNamePostfix(int prefabId) => Path.GetFileNameWithoutExtension(prefabsLookup[prefabId]);

    /// <summary>
    /// Passed to each pool to build one idle object for a slot. The template is loaded once per
    /// prefab id and then taken from the cache.
    /// </summary>
    private EcsEntityGameObject ConstructEntity(int prefabId, int indexInPool, Transform parent)
    {
        if (!cachedPrefabs.TryGetValue(prefabId, out var template))
        {
            template = Resources.Load<Template>(AssetPath.ConvertToResourcesPath(prefabsLookup[prefabId]));
            cachedPrefabs.Add(prefabId, template);
        }

        var instance = template().At(HiddenPosition, Quaternion.Identity);
        // Keeping the world pose leaves the object at HiddenPosition, wherever its parent stands.
        instance.SetParent(parent.SceneObject, keepWorldPose: true);

        var item = instance.Get<EcsEntityGameObject>();
        PrepareProvidersEntityGameObject(item);
        item.IndexInPool = indexInPool;
        item.DisableInPool();
        return item;
    }
}
