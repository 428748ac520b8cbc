namespace Velmora;

/// <summary>Something that can make a copy of itself.</summary>
public interface IDuplicatable<out T>
{
    T Duplicate();
}

/// <summary>Copies lists together with their elements.</summary>
public static class DeepCopy
{
    public static List<T> List<T>(IEnumerable<T> input) where T : IDuplicatable<T> =>
        List(input, item => item.Duplicate());

    public static List<T> List<T>(IEnumerable<T> input, Func<T, T> copyFunc) => [.. input.Select(copyFunc)];
}
