namespace DravikPoolManager;

/// <summary>How many idle items a pool keeps, and how it treats them.</summary>
public sealed class PoolSettings
{
    public PoolSettings() { }

    public PoolSettings(PoolSettings source)
    {
        Prewarm = source.Prewarm;
        AutoCreate = source.AutoCreate;
        AutoEnableDisable = source.AutoEnableDisable;
        MinItems = source.MinItems;
        Threshold = source.Threshold;
        Speed = source.Speed;
        Debug = source.Debug;
    }

    /// <summary>Whether the pool starts out with its minimum, instead of growing to it.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Whether an empty pool makes an item when it is asked for one.</summary>
    public bool AutoCreate { get; set; } = true;

    /// <summary>Whether objects are inactive while they lie idle.</summary>
    public bool AutoEnableDisable { get; set; } = true;

    /// <summary>The count that the pool grows to.</summary>
    public int MinItems
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Threshold = Math.Max(Threshold, field);
        }
    }

    /// <summary>The count that the pool shrinks to; never below the minimum.</summary>
    public int Threshold { get; set => field = Math.Max(value, MinItems); }

    /// <summary>The seconds that it takes to grow or shrink by one item; at 0 the pool does neither.</summary>
    public float Speed { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Whether the pool logs what it does.</summary>
    public bool Debug { get; init; }
}
