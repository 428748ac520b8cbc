namespace Velmora;

/// <summary>Something that is drawn by lot, the more often the heavier it is.</summary>
public interface IRandomObject
{
    float Weight { get; }
}

/// <summary>Something with a weight for a second kind of draw.</summary>
public interface IRandomWithWeightObject
{
    float Weight2 { get; }
}

/// <summary>Weighted draws from a list; an empty list gives the default value.</summary>
public static class ArrayRandomExtention
{
    public static T? RandomObjectWithWeights<T>(this IReadOnlyList<T> list) where T : IRandomObject =>
        Draw(list, static item => item.Weight);

    public static T? RandomObjectWithWeights2<T>(this IReadOnlyList<T> list) where T : IRandomWithWeightObject =>
        Draw(list, static item => item.Weight2);

    private static T? Draw<T>(IReadOnlyList<T> list, Func<T, float> weightOf)
    {
        // Summed in single precision like the walk below, so that the walk is sure to reach the total.
        var lot = Rng.Range(0, list.Aggregate(0f, (total, item) => total + weightOf(item)));
        var sum = 0f;
        foreach (var item in list)
        {
            sum += weightOf(item);
            if (sum >= lot)
                return item;
        }

        return default;
    }
}
