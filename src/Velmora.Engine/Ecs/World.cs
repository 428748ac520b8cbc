/*
 * Hands out entity ids, records which components each id has, and keeps the filters in step. An
 * entity is an id plus a generation, and freed ids are used again. Adding or removing a component
 * changes its pool first and then has the pool's filters reconsider the id, since they decide by
 * asking the pools. Losing the last component destroys the entity.
 */
namespace Velmora.Engine;

/// <summary>How much room a world starts with; it grows past each of these.</summary>
public sealed record WorldCapacities(
    int Entities = 64,
    int Filters = 16,
    int ComponentPools = 64,
    int ComponentsPerEntity = 4,
    int EntitiesPerFilter = 64);

/// <summary>A set of entities, their components and the filters over them.</summary>
public sealed class World(WorldCapacities capacities)
{
    /// <summary>
    /// By id, the generation that live handles carry. Destroy raises it, so after 0 becomes 1 a
    /// handle with 0 is dead, even once the id is reused.
    /// </summary>
    private readonly List<int> generations = new(capacities.Entities);
    private readonly List<List<ComponentPool>> componentsOf = new(capacities.Entities);
    private readonly Stack<int> freeIds = new(capacities.Entities);
    private readonly Dictionary<Type, Filter> filters = new(capacities.Filters);
    private ComponentPool?[] pools = new ComponentPool?[capacities.ComponentPools];

    public World() : this(new WorldCapacities()) { }

    internal int FilterCapacity => capacities.EntitiesPerFilter;

    public Entity NewEntity()
    {
        if (!freeIds.TryPop(out var id))
        {
            id = generations.Count;
            generations.Add(0);
            componentsOf.Add(new List<ComponentPool>(capacities.ComponentsPerEntity));
        }

        return EntityAt(id);
    }

    /// <summary>Puts a request or an event on an entity of its own.</summary>
    public Entity Post<T>(in T component) where T : struct
    {
        var entity = NewEntity();
        entity.Set(component);
        return entity;
    }

    /// <summary>The world's one filter of that type.</summary>
    public TFilter GetFilter<TFilter>() where TFilter : Filter => (TFilter)GetFilter(typeof(TFilter));

    /// <summary>Destroys every entity.</summary>
    public void Destroy()
    {
        for (var id = generations.Count - 1; id >= 0; id--)
        {
            // Freed ids have empty lists; destroying one again would push its id twice and let two
            // entities share it.
            if (componentsOf[id].Count > 0)
                Destroy(id);
        }
    }

    internal Filter GetFilter(Type type)
    {
        if (filters.TryGetValue(type, out var filter))
            return filter;

        filter = (Filter)Activator.CreateInstance(type)!;
        filter.Attach(this);
        // Catches up on entities made before the filter; later changes reach it through its pools.
        for (var id = 0; id < generations.Count; id++)
            filter.Reconsider(id);
        filters.Add(type, filter);
        return filter;
    }

    internal Entity EntityAt(int id) => new(this, id, generations[id]);

    internal bool IsAlive(int id, int generation) => generations[id] == generation;

    internal ComponentPool<T> PoolOf<T>() where T : struct
    {
        var index = ComponentPool<T>.TypeIndex;
        // Type indexes are shared by all worlds, so this array can have gaps. Index 64 in an array
        // of 64 grows it to 129.
        if (index >= pools.Length)
            Array.Resize(ref pools, 2 * index + 1);
        return (ComponentPool<T>)(pools[index] ??= new ComponentPool<T>());
    }

    internal ref T GetOrAdd<T>(int id) where T : struct
    {
        var pool = PoolOf<T>();
        if (!pool.Has(id))
        {
            pool.Add(id);
            componentsOf[id].Add(pool);
            TellFilters(pool, id);
        }

        return ref pool[id];
    }

    internal void Remove<T>(int id) where T : struct => Remove(id, PoolOf<T>());

    internal void Remove(int id, ComponentPool pool)
    {
        // Without the component nothing happens, and no filter is told.
        if (!componentsOf[id].Remove(pool))
            return;

        pool.Remove(id);
        TellFilters(pool, id);
        if (componentsOf[id].Count == 0)
            Destroy(id);
    }

    internal void Destroy(int id)
    {
        var components = componentsOf[id];
        // Clears all pools before telling any filter. Otherwise, for an entity with A and B,
        // removing B first would briefly admit it to Filter<A>.Without<B>.
        foreach (var pool in components)
            pool.Remove(id);
        foreach (var pool in components)
            TellFilters(pool, id);

        components.Clear();
        generations[id]++;
        freeIds.Push(id);
    }

    private static void TellFilters(ComponentPool pool, int id)
    {
        foreach (var filter in pool.Filters)
            filter.Reconsider(id);
    }
}
