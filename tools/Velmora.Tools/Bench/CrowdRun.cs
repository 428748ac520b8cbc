/*
 * Copies the game data into a temporary folder, replaces the first level there with a generated
 * one, and starts a headless game on the copy, so the folder passed in is only read. The
 * constructor returns once the crowd has its full size and has run for a while; callers then step
 * Game themselves. Disposing ends the game and deletes the folder.
 */
using System.Text.Json.Nodes;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>The real game on a long, empty level, where a crowd of a chosen size has settled into its run.</summary>
public sealed class CrowdRun : IDisposable
{
    /// <summary>Enough for twenty seconds of running.</summary>
    private const int TrackLength = 240;

    private const double SettlingSeconds = 4;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("velmora-");

    public CrowdRun(string dataFolder, int units, int trackWidth)
    {
        try
        {
            CopyData(dataFolder);
            EnlargeUnitPool(units);

            // The level is read when it loads, which is after the title.
            Game = new HeadlessGame(new GameSetup { DataFolder = data.FullName });
            // Comes after the game is made because the starting count is read from its data: with
            // 5 starting units, a crowd of 500 needs a gate of +495.
            WriteLevel(units - Game.StaticData.CrowdLevelStart.UnitsPositions.Length, trackWidth);
            Game.UntilMenu().Press().Until(() => Game.Squad.UnitsCount == units, $"{units} units");
            Game.Seconds(SettlingSeconds);
        }
        catch
        {
            // A constructor that throws hands the caller nothing to dispose, so the temporary
            // folder is removed here.
            Dispose();
            throw;
        }
    }

    public HeadlessGame Game { get; }

    public void Dispose()
    {
        // Null when the constructor failed before the game was made.
        Game?.Dispose();
        data.Delete(recursive: true);
    }

    private void CopyData(string source)
    {
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Join(data.FullName, Path.GetRelativePath(source, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    private void WriteLevel(int addedUnits, int trackWidth) => File.WriteAllText(
        Path.Join(data.FullName, GameBuild.LevelFiles(data.FullName)[0]),
        $$"""
        {
          "world": "Forest",
          "track": [{ "from": -16, "to": {{TrackLength + 4}}, "width": {{trackWidth}} }],
          "pieces": [
            { "piece": "gates", "z": 8, "choices": ["+{{addedUnits}}"] },
            { "piece": "finish", "z": {{TrackLength}} }
          ]
        }
        """);

    private void EnlargeUnitPool(int units)
    {
        var file = Path.Join(data.FullName, LevelScene.PoolsFile);
        var pools = JsonNode.Parse(File.ReadAllText(file))!;
        var pool = pools["poolCapacities"]!.AsArray().Single(pool => (int)pool!["prefabId"]! == PrefabId.SquadUnit)!;
        // Only ever raised: for 500 units a capacity of 200 becomes 500, and one of 800 stays.
        pool["capacity"] = Math.Max((int)pool["capacity"]!, units);
        File.WriteAllText(file, pools.ToJsonString());
    }
}
