namespace TarnelLibrary;

/// <summary>The two scene objects that spawned objects hang from: while in use, and while idle.</summary>
public sealed record PoolsRootsData(SceneObject Root, SceneObject PoolsRoot);

/// <summary>Fills the pools when the level starts. They go with the scene.</summary>
public sealed class PoolsSystem : IInitSystem, IDestroySystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly EcsEntityGameObjectFactory factory = null!;
    [Inject] private readonly PrefabsLookup prefabsLookup = null!;
    [Inject] private readonly PoolCapacitiesProvider capacities = null!;
    [Inject] private readonly PoolsRootsData roots = null!;

    public void Init()
    {
        factory.Init(prefabsLookup, capacities.GetPoolCapacities(), world, roots.Root, roots.PoolsRoot);
        Log.Message("Pools Inited");
    }

    public void Destroy() => Log.Message("Destroy Pools [Do nothing for now]");
}
