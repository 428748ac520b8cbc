using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>The device's copies of engine objects, each kept for as long as it goes on being used.</summary>
internal sealed class DeviceCopies<TKey, TCopy> where TKey : notnull where TCopy : class, IDisposable
{
    private readonly Dictionary<TKey, (TCopy Copy, bool WasUsed)> entries = [];

    public int Count => entries.Count;

    public TCopy? Use(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
            return null;

        entry.WasUsed = true;
        return entry.Copy;
    }

    public TCopy Add(TKey key, TCopy copy)
    {
        Free(key);
        entries.Add(key, (copy, true));
        return copy;
    }

    /// <summary>Frees what has not been used since the last call.</summary>
    public void FreeUnused()
    {
        foreach (var (key, (copy, wasUsed)) in entries)
        {
            if (wasUsed)
                CollectionsMarshal.GetValueRefOrNullRef(entries, key) = (copy, false);
            else
                Free(key);
        }
    }

    public void FreeWhere(Func<TKey, bool> isOver)
    {
        foreach (var key in entries.Keys)
        {
            if (isOver(key))
                Free(key);
        }
    }

    private void Free(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Copy.Dispose();
    }
}
