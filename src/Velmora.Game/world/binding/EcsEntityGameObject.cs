namespace TarnelLibrary;

/// <summary>Binds a scene object to an entity, which the providers beside it fill with components.</summary>
public class EcsEntityGameObject : Behaviour
{
    public const int NoPrefab = -1;
    public const int NotPooled = -1;

    /// <summary>
    /// The id of the template this object is made from; with an id the lookup lacks, no pool manages it.
    /// </summary>
    public int PrefabId { get; init; } = NoPrefab;

    public BaseEcsComponentProvider[] ComponentsProviders { get; internal set; } = [];

    /// <summary>The entity of the latest binding. It is dead while the object waits in its pool.</summary>
    public Entity Entity { get; internal set; }

    public int IndexInPool { get; internal set; } = NotPooled;

    public virtual void EnableInPool() => SceneObject.SetActive(true);

    public virtual void DisableInPool() => SceneObject.SetActive(false);
}
