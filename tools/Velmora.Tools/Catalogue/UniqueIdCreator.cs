using System.Globalization;

namespace Velmora.Tools;

/// <summary>Gives out the numeric keys of items and prices.</summary>
public static class UniqueIdCreator
{
    private const int IdCount = 100_000;

    /// <summary>Gives each asset without a key a free one. A key is never changed: save files may hold it.</summary>
    public static void AssignKeys<T>(T[] assets, Func<T, string> getKey, Action<T, string> setKey)
    {
        var ids = new HashSet<int>();
        foreach (var key in assets.Select(getKey).Where(key => key != ""))
        {
            if (!int.TryParse(key, CultureInfo.InvariantCulture, out var id) || !ids.Add(id))
                Log.Error($"Cannot parse ID [{key}]");
        }

        foreach (var asset in assets.Where(asset => getKey(asset) == ""))
            setKey(asset, TakeFreeId(ids).ToString(CultureInfo.InvariantCulture));
    }

    private static int TakeFreeId(HashSet<int> ids)
    {
        int id;
        do
            id = Rng.Range(0, IdCount);
        while (!ids.Add(id));
        return id;
    }
}
