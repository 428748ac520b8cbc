namespace DravikPoolManager;

/// <summary>Ties an object to the pool that made it.</summary>
public sealed class PrefabPoolableObject
    : Behaviour, IPoolableComponent, IConcretePoolableComponent<PrefabPool>, IPoolable
{
    private PrefabPool? cachedPool;

    public void Initialize(PrefabPool pool) => cachedPool = pool;

    /// <summary>An object that has outlived its pool is destroyed instead.</summary>
    public void ReturnToPool()
    {
        if (cachedPool is { IsDestroyed: false })
            cachedPool.Push(SceneObject);
        else
            SceneObject.Destroy();
    }

    public void OnBeforePush() { }

    public void OnAfterPop() { }
}

/// <summary>Gets rid of an object without knowing where it came from.</summary>
public static class PoolExtension
{
    public static void ReturnToPoolOrDestroy(this SceneObject sceneObject)
    {
        if (sceneObject.Find<IPoolableComponent>() is { } poolable)
            poolable.ReturnToPool();
        else
            sceneObject.Destroy();
    }
}
