namespace TarnelLibrary;

/// <param name="ConstructMethod">Makes a new object from a template id, its slot and its parent.</param>
public sealed record GameObjectPoolCreationSettings(
    int PrefabId,
    SceneObject PoolsRoot,
    string NamePostfix,
    Func<int, int, Transform, EcsEntityGameObject> ConstructMethod,
    int Capacity);

/// <param name="IsRecycled">False when the pool was empty and had to make the object.</param>
public readonly record struct GameObjectPoolRequestItemResult(int IndexInPool, bool IsRecycled);

/// <summary>The objects of one template, by slot. The slot given back last is the next one handed out.</summary>
public sealed class GameObjectPool
{
    private const int MinSize = 8;

    private readonly int prefabId;
    private readonly Func<int, int, Transform, EcsEntityGameObject> constructMethod;
    private EcsEntityGameObject[] items = new EcsEntityGameObject[MinSize];
    private int itemsCount;
    private int[] requestedIndices = new int[MinSize];
    private int requestedIndicesCount;

    public GameObjectPool(GameObjectPoolCreationSettings settings)
    {
        prefabId = settings.PrefabId;
        constructMethod = settings.ConstructMethod;
        RootTransform = settings.PoolsRoot.AddChild($"Pool-{settings.NamePostfix}").Transform;
        Create(settings.Capacity);
    }

    /// <summary>The parent of the idle objects.</summary>
    public Transform RootTransform { get; }

    public ReadOnlySpan<EcsEntityGameObject> Items => items;

    public GameObjectPoolRequestItemResult RequestItem()
    {
        if (requestedIndicesCount > 0)
            return new GameObjectPoolRequestItemResult(requestedIndices[--requestedIndicesCount], IsRecycled: true);

        var slot = InitItemAtEnd(constructMethod(prefabId, itemsCount, RootTransform));
        Log.Warning($"Heavy creation happened. Prefab id: {prefabId}");
        return new GameObjectPoolRequestItemResult(slot, IsRecycled: false);
    }

    /// <summary>Adopts an object that is already in use and returns its slot.</summary>
    public int LinkItem(SceneObject sceneObject) => InitItemAtEnd(sceneObject.Get<EcsEntityGameObject>());

    public void RecycleItemByIndex(int slot)
    {
        if (requestedIndicesCount == requestedIndices.Length)
            Array.Resize(ref requestedIndices, Doubled(requestedIndicesCount));
        requestedIndices[requestedIndicesCount++] = slot;
    }

    private static int Doubled(int length) => Math.Max(2 * length, 1);

    private void Create(int capacity)
    {
        Array.Resize(ref items, capacity);
        Array.Resize(ref requestedIndices, capacity);
        for (var slot = 0; slot < capacity; slot++)
        {
            items[slot] = constructMethod(prefabId, slot, RootTransform);
            requestedIndices[slot] = slot;
        }

        itemsCount = requestedIndicesCount = capacity;
    }

    private int InitItemAtEnd(EcsEntityGameObject item)
    {
        if (itemsCount == items.Length)
        {
            Array.Resize(ref items, Doubled(itemsCount));
            Log.Warning($"Pool increased from {itemsCount} to {items.Length}. Prefab id: {prefabId}.");
        }

        items[itemsCount] = item;
        return itemsCount++;
    }
}
