namespace Velmora;

/// <summary>Edits of fixed-length arrays. Unless it says otherwise, each gives a new array.</summary>
public static class ArrayExt
{
    public static T[] Add<T>(this T[] source, T item) => [.. source, item];

    public static T[] AddRange<T>(this T[] source, T[] items) => [.. source, .. items];

    /// <summary>-1 if no element equals the item.</summary>
    public static int IndexOf<T>(this T[] source, T item) => Array.IndexOf(source, item);

    /// <summary>Makes room for a default element before the one at the index, which is clamped to the array.</summary>
    public static T?[] InsertAt<T>(this T[] source, int index)
    {
        index = ClampIndex(source, index);
        return [.. source[..index], default, .. source[index..]];
    }

    /// <summary>The array itself if the item is not in it.</summary>
    public static T[] Remove<T>(this T[] source, T item) =>
        source.IndexOf(item) is >= 0 and var index ? source.RemoveAt(index) : source;

    public static T[] RemoveAt<T>(this T[] source, int index) => [.. source[..index], .. source[(index + 1)..]];

    public static T[] RemoveDuplicates<T>(this T[] source) => [.. source.Distinct()];

    /// <summary>As many of the wanted elements as there are.</summary>
    public static T[] SubArray<T>(this T[] data, int index, int length) => [.. data[index..].Take(length)];

    /// <summary>Exchanges two elements in place, with both indices clamped to the array, and returns it.</summary>
    public static T[] Swap<T>(this T[] source, int index, int with)
    {
        ArrayHelper.SwapElements(ref source, ClampIndex(source, index), ClampIndex(source, with));
        return source;
    }

    private static int ClampIndex<T>(T[] source, int index) => Math.Clamp(index, 0, source.Length - 1);
}
