namespace Velmora.Engine;

/// <summary>
/// An ordered list of things to call, which the calls themselves may change: an item removed during a pass is not
/// called again, and an item added waits for the next pass. A call into the game's code guards itself.
/// </summary>
internal sealed class CallList<T> where T : class
{
    private readonly List<T?> items = [];
    private int runningPasses;

    public int Count { get; private set; }

    public void Reserve(int capacity) => items.EnsureCapacity(capacity);

    public void Add(T item)
    {
        items.Add(item);
        Count++;
    }

    public void Remove(T item)
    {
        var index = items.LastIndexOf(item);
        if (index < 0)
            return;

        items[index] = null;
        Count--;
    }

    public void Call(Action<T> call) => Call(call, static (item, call) => call(item));

    /// <summary>As <see cref="Call(Action{T})"/>, with an argument so that the callback need not capture one.</summary>
    public void Call<TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        runningPasses++;
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is { } item)
                call(item, argument);
        }

        if (--runningPasses == 0 && Count != items.Count)
            items.RemoveAll(static item => item is null);
    }
}
