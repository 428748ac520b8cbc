/*
 * Checks the tuning data in ways that a single field can't be checked alone: keys that must not
 * repeat, references to assets, and tables that must cover the unit tiers. Check runs the short
 * rules itself and leaves tiers, skins and chunks to a method each. The rules only report to the
 * reader and don't depend on one another, so a fault in one table doesn't hide those in the next.
 */
namespace Velmora.Content;

/// <summary>What must hold across the fields and files of the tuning data.</summary>
internal static class TuningRules
{
    public static void Check(ContentReader reader)
    {
        reader.RequireUnique(reader.All<EasingCurveData>(), "curveType", entry => entry.CurveType);
        reader.RequireUnique(reader.All<LevelRewardOverride>(), "levelName", entry => entry.LevelName);
        reader.RequireUnique(reader.All<LevelMaxScoreOverride>(), "levelName", entry => entry.LevelName);
        reader.RequireUnique(reader.All<ScorePerUnitTier>(), "unitTier", entry => entry.UnitTier);
        reader.RequireUnique(reader.All<PrefabPair>(), "prefabId", entry => entry.PrefabId);

        // The list pattern matches only if exactly one GameFlowData has been read; with none or
        // several, this rule reports nothing.
        if (reader.All<GameFlowData>() is [{ FirstLevelSceneIndex: not GameBuild.FirstLevelSceneIndex } flow])
            reader.Report(flow, $"firstLevelSceneIndex must be {GameBuild.FirstLevelSceneIndex}, as in the build");
        foreach (var start in reader.All<CrowdLevelStartData>().Where(start => start.UnitsPositions is []))
            reader.Report(start, "a level can't start without units");
        foreach (var template in reader.All<PrefabPair>())
            reader.RequireAsset(reader.PlaceOf(template), template.AssetPath);

        CheckTiers(reader);
        CheckSkins(reader);
        CheckChunks(reader);
    }

    private static void CheckTiers(ContentReader reader)
    {
        // None stands for the lack of a tier, so no table needs an entry for it.
        var tiers = Enum.GetValues<UnitTier>().Where(tier => tier != UnitTier.None).ToArray();
        foreach (var table in reader.All<UnitTiersData>())
        {
            if (table.DefaultTier == UnitTier.None)
                reader.Report(table, "defaultTier must be a tier");
            // Rows here are matched to tiers by position, in the order of the enum's values. With
            // five tiers and three rows, Skip(3) leaves the last two to be reported; with five
            // rows or more it leaves none.
            foreach (var tier in tiers.Skip(table.UnitTiers.Length))
                reader.Report(table, $"{tier} has no row");
        }

        foreach (var score in reader.All<ScoreData>())
        {
            // These rows name their tier, so their order is free and a gap in the middle is found
            // too, which a count like the one above would miss.
            foreach (var tier in tiers.Except(score.TierScores.Select(row => row.UnitTier)))
                reader.Report(score, $"{tier} has no score");
        }
    }

    private static void CheckSkins(ContentReader reader)
    {
        foreach (var table in reader.All<SkinsData>())
        {
            if (table.DefaultSkinIndex >= table.Skins.Length)
                reader.Report(table, $"there is no skin of the default index {table.DefaultSkinIndex}");

            // The index goes into the reported place, so that a missing asset is traced to its own
            // entry in the table.
            foreach (var (index, skin) in table.Skins.Index())
            {
                string[] paths =
                    [skin.MeshPath, skin.RunningAnimationPath, skin.FlyingAnimationPath, skin.FromRunningToFlyingPath];
                foreach (var path in paths)
                    reader.RequireAsset(reader.PlaceOf(table).Field("skins").Element(index), path);
            }
        }
    }

    private static void CheckChunks(ContentReader reader)
    {
        foreach (var chunk in reader.All<LevelChunkSettings>())
        {
            // Level numbers start at 1 and both ends belong to the run: 5 to 5 is a chunk of one
            // level, while 0 to 3 and 5 to 4 are reported.
            if (chunk.MinChunkLevel < 1 || chunk.MaxChunkLevel < chunk.MinChunkLevel)
                reader.Report(chunk, $"{chunk.MinChunkLevel} to {chunk.MaxChunkLevel} is not a run of levels");
            foreach (var level in chunk.BonusLevels.Where(level => !chunk.Contains(level)))
                reader.Report(chunk, $"bonus level {level} is outside the chunk");
        }
    }
}
