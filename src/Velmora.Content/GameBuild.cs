namespace Velmora.Content;

/// <summary>Puts the game together for the engine: its scenes, and the assets that are loaded by path.</summary>
public static class GameBuild
{
    /// <summary>The levels follow the start scene and the levels hub.</summary>
    public const int FirstLevelSceneIndex = 2;

    public const string LevelsFolder = "Levels";

    private const string ScenesFolder = "Game/Scenes";

    /// <summary>The data that is shipped beside the executable.</summary>
    public static string DefaultDataFolder => Path.Join(AppContext.BaseDirectory, "Data");

    /// <summary>The whole game; a host adds its own folder, seed and log.</summary>
    public static RuntimeOptions Options(string? dataFolder = null)
    {
        dataFolder ??= DefaultDataFolder;
        return new RuntimeOptions
        {
            Assets = Assets(),
            Scenes =
            [
                new($"{ScenesFolder}/Start", scene => StartScene.Build(scene, dataFolder)),
                new(LevelsHubController.ScenePath, LevelsHubView.AddTo),
                .. LevelFiles(dataFolder).Select(file => new SceneDefinition(
                    $"{ScenesFolder}/{Path.GetFileNameWithoutExtension(file)}",
                    scene => LevelScene.Build(scene, dataFolder, file))),
            ],
        };
    }

    public static AssetCatalog Assets()
    {
        var catalog = new AssetCatalog();
        Controls.AddTo(catalog);
        FigureAssets.AddTo(catalog);
        Units.AddTo(catalog);
        Announcer.AddTo(catalog);
        Spray.AddTo(catalog);
        Blast.AddTo(catalog);
        Rubble.AddTo(catalog);
        Flask.AddTo(catalog);
        ChunkIcons.AddTo(catalog);
        return catalog;
    }

    /// <summary>The level files in order of play, relative to the data folder: "Levels/LV01.json" and so on.</summary>
    public static string[] LevelFiles(string dataFolder)
    {
        var folder = new DirectoryInfo(Path.Join(dataFolder, LevelsFolder));
        var files = folder.Exists ? folder.GetFiles($"{GameFlowData.LevelNamePrefix}*.json") : [];
        return [.. files.Select(file => $"{LevelsFolder}/{file.Name}").Order(StringComparer.Ordinal)];
    }
}
