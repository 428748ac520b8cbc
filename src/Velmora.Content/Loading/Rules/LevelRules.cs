/*
 * Reads each level file, then checks the data that refers to levels. Check gets the file list once
 * and hands it on in two forms: chunks know a level by its number, which is its place in that list
 * counted from 1, and overrides know it by its file name without the extension. Faults go to the
 * reader instead of being thrown, so one run gathers them from the whole set.
 */
namespace Velmora.Content;

/// <summary>What must hold of the level files, and of all that refers to them.</summary>
internal static class LevelRules
{
    public static void Check(ContentReader reader)
    {
        var files = GameBuild.LevelFiles(reader.Folder);
        if (files is [])
            reader.Report(new Place(GameBuild.LevelsFolder), "there is no level");
        // The level itself is dropped: the call is made for the faults that TryRead leaves with
        // the reader.
        foreach (var file in files)
            LevelData.TryRead(reader, file);

        CheckChunks(reader, files);
        CheckOverrides(reader, [.. files.Select(file => Path.GetFileNameWithoutExtension(file))]);
    }

    private static void CheckChunks(ContentReader reader, string[] files)
    {
        foreach (var map in reader.All<MiniMapData>())
        {
            // With three files the numbers are 1, 2 and 3, and number 3 is files[2]; with none the
            // range is empty.
            var numbers = Enumerable.Range(1, files.Length);
            foreach (var number in numbers.Where(number => map.GetCurrentChunkSettings(number) is null))
                reader.Report(new Place(files[number - 1]), $"level {number} is in no chunk");
            foreach (var chunk in map.LevelChunkSettings.Where(chunk => chunk.MaxChunkLevel > files.Length))
                reader.Report(chunk, $"ends at level {chunk.MaxChunkLevel}, but there are only {files.Length}");
        }
    }

    private static void CheckOverrides(ContentReader reader, string[] levelNames)
    {
        foreach (var reward in reader.All<LevelRewardOverride>())
            RequireLevel(reward, reward.LevelName);
        foreach (var score in reader.All<LevelMaxScoreOverride>())
            RequireLevel(score, score.LevelName);

        // The comparison minds case, so an override for "Bridge" doesn't find a file named
        // "bridge".
        void RequireLevel(object entry, string levelName)
        {
            if (!levelNames.Contains(levelName))
                reader.Report(entry, $"there is no level \"{levelName}\"");
        }
    }
}
