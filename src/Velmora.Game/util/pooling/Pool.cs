namespace DravikPoolManager;

/// <summary>A pool of plain objects of one type.</summary>
public sealed class Pool<T> : IPool where T : class, new()
{
    private readonly PoolStock<T> stock;

    public Pool(PoolSettings? settings = null)
    {
        Settings = settings ?? new PoolSettings();
        stock = new PoolStock<T>(this, () => new T());
        stock.Begin();
    }

    public string Identifier { get; set; } = typeof(T).Name;

    public PoolSettings Settings { get; }

    public Type Type => typeof(T);

    public int Count => stock.Count;

    /// <summary>The item that has lain idle longest; null if there is none and the pool may not make one.</summary>
    public T? Pop()
    {
        if (stock.Take() is not { } item)
            return null;

        (item as IPoolable)?.OnAfterPop();
        stock.Report("Pop", item);
        return item;
    }

    public void Push(T? item)
    {
        stock.Report("Push", item);
        if (item is null)
            return;

        (item as IPoolable)?.OnBeforePush();
        stock.Add(item);
    }

    public void Clear() => stock.Clear();

    public void Reset() => stock.Reset();

    public void Update() => stock.Update();
}
