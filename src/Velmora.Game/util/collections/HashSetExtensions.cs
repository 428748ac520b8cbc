namespace TarnelLibrary;

/// <summary>Reserves a hash set's storage ahead of use.</summary>
public static class HashSetExtensions
{
    public static HashSet<T> GetHashSet<T>(int capacity) => new(capacity);

    /// <summary>Replaces the storage of an empty set, whether it was larger or smaller.</summary>
    public static void SetCapacity<T>(this HashSet<T> set, int capacity)
    {
        set.TrimExcess();
        set.EnsureCapacity(capacity);
    }
}
