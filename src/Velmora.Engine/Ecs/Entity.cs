namespace Velmora.Engine;

/// <summary>
/// A handle to a set of components. The default value is the null entity; a handle whose entity has been destroyed
/// stays dead even when its slot is used again.
/// </summary>
public readonly struct Entity : IEquatable<Entity>
{
    private readonly World? world;

    internal Entity(World world, int id, int generation)
    {
        this.world = world;
        Id = id;
        Generation = generation;
    }

    public static Entity Null => default;

    public bool IsNull => world is null;

    public bool IsAlive => world is not null && world.IsAlive(Id, Generation);

    internal int Id { get; }

    internal int Generation { get; }

    private World LiveWorld => IsAlive ? world! : throw NotAlive();

    public static bool operator ==(Entity a, Entity b) => a.Equals(b);

    public static bool operator !=(Entity a, Entity b) => !a.Equals(b);

    /// <summary>
    /// The component, added with default values if it is missing. The reference holds until it is removed.
    /// </summary>
    public ref T Get<T>() where T : struct => ref LiveWorld.GetOrAdd<T>(Id);

    /// <summary>Adds the component, or overwrites it.</summary>
    public void Set<T>(in T component) where T : struct => Get<T>() = component;

    /// <summary>False for the null entity and for a destroyed one.</summary>
    public bool Has<T>() where T : struct => IsAlive && world!.PoolOf<T>().Has(Id);

    /// <summary>Removes the component if it is there. An entity goes with its last component.</summary>
    public void Remove<T>() where T : struct => LiveWorld.Remove<T>(Id);

    public void Destroy() => LiveWorld.Destroy(Id);

    public bool Equals(Entity other) => world == other.world && Id == other.Id && Generation == other.Generation;

    public override bool Equals(object? obj) => obj is Entity other && Equals(other);

    /// <summary>Differs between any two live entities of a world.</summary>
    public override int GetHashCode() => Id;

    public override string ToString() => IsNull ? "Entity-Null" : $"Entity-{Id}:{Generation}";

    private InvalidOperationException NotAlive() => new($"{this} is not alive.");
}
