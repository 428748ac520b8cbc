namespace Velmora;

/// <summary>Searching, comparing and picking from lists.</summary>
public static class ArrayExtention
{
    /// <summary>Whether this very object is in the array; a destroyed one never is.</summary>
    public static bool ArrayContains<T>(this T?[]? array, T? value) where T : class =>
        array is not null && !IsMissing(value) && Array.Exists(array, element => ReferenceEquals(element, value));

    /// <summary>Whether both hold the same objects in order; a gap in the first list matches anything.</summary>
    public static bool ArrayEqual<T>(this IReadOnlyList<T?>? array1, IReadOnlyList<T?>? array2) where T : class =>
        array1 is not null
        && array1.Count == array2?.Count
        && array1.Zip(array2).All(pair => IsMissing(pair.First) || ReferenceEquals(pair.First, pair.Second));

    /// <summary>The elements that are of the other type.</summary>
    public static List<T1> Cast<T1, T2>(this IReadOnlyList<T2> list) => [.. list.OfType<T1>()];

    /// <summary>The converted elements that the checker accepts.</summary>
    public static List<T1> Cast<T1, T2>(this IReadOnlyList<T2> list, Func<T2, T1> caster, Func<T1, bool> checker) =>
        [.. list.Select(caster).Where(checker)];

    /// <summary>What only the first list has, then what only the second has; duplicates are kept.</summary>
    public static List<T> Diff<T>(this IReadOnlyList<T> array1, IReadOnlyList<T> array2) =>
        [.. array1.Where(item => !array2.Contains(item)), .. array2.Where(item => !array1.Contains(item))];

    /// <summary>The array itself if its length will do, or else a new one into which nothing is copied.</summary>
    public static T[] EnsureLength<T>(this T[]? array, int desiredLength, bool ensureAtLeast) =>
        array is not null && (ensureAtLeast ? array.Length >= desiredLength : array.Length == desiredLength)
            ? array
            : new T[desiredLength];

    public static T? FirstObject<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[0] : default;

    public static T? LastObject<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[^1] : default;

    public static T? RandomObject<T>(this IReadOnlyList<T> list) =>
        list.Count > 0 ? list[Rng.Range(0, list.Count)] : default;

    public static bool IndexExist<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>Moves every element into a new list, in an order that the run's seed has no part in.</summary>
    public static List<T> ShuffleList<T>(this List<T> inputList)
    {
        List<T> shuffled = [.. inputList.Shuffle()];
        inputList.Clear();
        return shuffled;
    }

    private static bool IsMissing(object? value) =>
        value is null
            or SceneObject { IsDestroyed: true }
            or Behaviour { SceneObject: not null, IsDestroyed: true }
            or Transform { SceneObject.IsDestroyed: true };
}
