/*
 * Boots the game's real opening scenes with empty levels behind them, for tests that go through
 * start, hub and saving. Tests drive it frame by frame with RunUntil and read state through the
 * registered controller.
 */
using Velmora.Content;

namespace Velmora.Tests;

/// <summary>The game's own start scene and hub in front of three empty levels, one frame after booting.</summary>
public sealed class TestStart : IDisposable
{
    /// <summary>
    /// Only this folder is deleted on Dispose. A folder passed in stays with the caller, so a
    /// second start can read the same saves.
    /// </summary>
    private readonly TestFolder ownFolder = new();

    public TestStart(TestFolder? saveFolder = null, string? dataFolder = null, IDataFolderClaim? claim = null)
    {
        Folder = saveFolder ?? ownFolder;
        var game = GameBuild.Options(dataFolder);
        var levels = Enumerable.Range(1, 3).Select(number => new SceneDefinition($"Game/Scenes/LV0{number}", _ => { }));
        Engine = new TestRuntime(game with
        {
            Scenes = [.. game.Scenes.Take(GameBuild.FirstLevelSceneIndex), .. levels],
            PersistentDataFolder = Folder.Path,
            DataFolderClaim = claim,
        });
        Engine.Frames();
    }

    public TestRuntime Engine { get; }

    public TestFolder Folder { get; }

    public IGameController Controller => Service<IGameController>.Get();

    public SaveData SaveData => Controller.SaveData;

    public string SaveFile => Folder[SaveDataService.FileName];

    public void RunUntil(Func<bool> condition)
    {
        const int MaxFrames = 600;
        // The condition is tested before a frame is run, so one that already holds costs none.
        for (var frame = 0; frame < MaxFrames && !condition(); frame++)
            Engine.Frames();
        Assert.True(condition());
    }

    public void RunUntil(GameState state) => RunUntil(() => Controller.RuntimeData.GameState == state);

    public void Dispose()
    {
        // The engine is disposed first and the folder after it, even if the engine throws.
        using (ownFolder)
            Engine.Dispose();
    }
}
