/*
 * Add and Take move items through a first-in, first-out queue, while Update turns elapsed time
 * into steps that each create or destroy at most one item. Without a Begin before the first
 * Update, all the time since startup counts as elapsed. Limits are read from the owning pool's
 * settings at each use, so replaced settings apply at once.
 */
namespace DravikPoolManager;

/// <summary>The idle items of a pool, oldest first, and the pacing that keeps their number within its bounds.</summary>
/// <param name="create">Gives null if no item can be made.</param>
internal sealed class PoolStock<T>(IPool pool, Func<T?> create, Action<T>? destroy = null) where T : class
{
    private readonly Queue<T> items = [];
    private double lastTime;
    /// <summary>
    /// Seconds not yet turned into steps; below zero while the random offset from Begin is worked
    /// off.
    /// </summary>
    private double deltaTime;

    public int Count => items.Count;

    private PoolSettings Settings => pool.Settings;

    public void Begin()
    {
        // The offset keeps pools that are made together from all doing their work in the same frame.
        lastTime = DTTime.TimeSinceStartup + Rng.Range(0, Settings.Speed);
        if (Settings.Prewarm)
            Reset();
    }

    public void Add(T item) => items.Enqueue(item);

    public T? Take()
    {
        if (items.TryDequeue(out var item) || !Settings.AutoCreate)
            return item;

        Report("Auto create item");
        return create();
    }

    public void Clear()
    {
        Report("Clear");
        while (Count > 0)
            DestroyOldest();
    }

    public void Reset()
    {
        // Counts attempts, not items, so the loop ends even if create keeps giving null.
        for (var missing = Settings.MinItems - Count; missing > 0; missing--)
            AddNew();
        while (Count > Settings.Threshold)
            DestroyOldest();
        Report("Prewarm/Reset");
    }

    public void Update()
    {
        for (var steps = TakeDueSteps(); steps > 0; steps--)
        {
            if (Count > Settings.Threshold)
            {
                Report("Threshold exceeded: Deleting item");
                DestroyOldest();
            }
            else if (Count < Settings.MinItems)
            {
                Report("Below MinItems: Adding item");
                AddNew();
            }
            else
            {
                // Drops the remaining steps, so time spent within bounds is not saved up for a
                // later burst.
                break;
            }
        }
    }

    public void Report(string message)
    {
        if (Settings.Debug)
            Log.Message(FormattableString.Invariant($"[{pool.Identifier}] ({Count} items) {message}"));
    }

    public void Report(string action, T? item)
    {
        if (Settings.Debug)
            Report(item is SceneObject ? $"{action} {item} ({nameof(SceneObject)})" : $"{action} {item}");
    }

    private int TakeDueSteps()
    {
        deltaTime += DTTime.TimeSinceStartup - lastTime;
        lastTime = DTTime.TimeSinceStartup;
        if (Settings.Speed <= 0)
        {
            // Keeps a backlog from building up for when Speed is raised again.
            deltaTime = 0;
            return 0;
        }

        // With 1.2 seconds saved and a Speed of 0.5, this gives 2 steps and leaves 0.2.
        var steps = (int)(deltaTime / Settings.Speed);
        deltaTime -= steps * (double)Settings.Speed;
        return steps;
    }

    private void AddNew()
    {
        if (create() is { } item)
            Add(item);
    }

    private void DestroyOldest()
    {
        // Dequeued first, so Count already excludes the item when destroy runs.
        var oldest = items.Dequeue();
        destroy?.Invoke(oldest);
    }
}
