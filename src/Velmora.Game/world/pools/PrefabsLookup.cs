namespace TarnelLibrary;

/// <summary>The authored table from template id to the template's project path.</summary>
public sealed class PrefabsLookup
{
    private readonly Dictionary<int, string> assetPathes = [];

    public PrefabsGroup[] Groups { get; init; } = [];

    public string this[int prefabId] => assetPathes[prefabId];

    public void Init()
    {
        foreach (var pair in Groups.SelectMany(group => group.Pairs))
            assetPathes.Add(pair.PrefabId, pair.AssetPath);
    }

    public bool Contains(int prefabId) => assetPathes.ContainsKey(prefabId);
}

/// <summary>Entries of the lookup under a heading that only authors read.</summary>
public sealed class PrefabsGroup
{
    public required string Name { get; init; }

    public PrefabPair[] Pairs { get; init; } = [];
}

public sealed class PrefabPair
{
    public required int PrefabId { get; init; }

    public required string AssetPath { get; init; }
}
