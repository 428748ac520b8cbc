namespace Velmora.Content;

/// <summary>The templates and the pools must match one to one.</summary>
internal static class PoolRules
{
    public static void Check(ContentReader reader)
    {
        if (reader.TryRead<PoolCapacityData>(LevelScene.PoolsFile) is not { PoolCapacities: var pools })
            return;

        reader.RequireUnique(pools, "prefabId", pool => pool.PrefabId);

        var templates = reader.All<PrefabPair>();
        foreach (var template in templates.ExceptBy(pools.Select(pool => pool.PrefabId), pair => pair.PrefabId))
            reader.Report(template, $"template {template.PrefabId} has no pool in {LevelScene.PoolsFile}");

        // With a faulty table of templates, a pool's template may only seem to be missing.
        if (reader.All<PrefabsLookup>() is [])
            return;

        foreach (var pool in pools.ExceptBy(templates.Select(pair => pair.PrefabId), pool => pool.PrefabId))
            reader.Report(pool, $"there is no template {pool.PrefabId}");
    }
}
