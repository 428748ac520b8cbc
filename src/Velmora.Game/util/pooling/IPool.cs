namespace DravikPoolManager;

/// <summary>A store of idle items that are handed out and taken back.</summary>
public interface IPool
{
    string Identifier { get; set; }

    PoolSettings Settings { get; }

    /// <summary>How many items lie idle.</summary>
    int Count { get; }

    /// <summary>Destroys every idle item.</summary>
    void Clear();

    /// <summary>Brings the count between the minimum and the threshold at once.</summary>
    void Reset();

    /// <summary>Takes the steps toward those bounds that have come due.</summary>
    void Update();
}

/// <summary>An item, or a behaviour on one, that is told when it enters and leaves its pool.</summary>
public interface IPoolable
{
    void OnBeforePush();

    void OnAfterPop();
}

/// <summary>A behaviour that knows the way back to its object's pool.</summary>
public interface IPoolableComponent
{
    void ReturnToPool();
}

/// <summary>A behaviour that is told which pool has made its object.</summary>
public interface IConcretePoolableComponent<in TPool>
{
    void Initialize(TPool pool);
}
