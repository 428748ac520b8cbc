/*
 * Sets up a level's screens and HUD with this object acting as the game controller. The
 * constructor loads the data, prepares a save and registers the services before it initialises
 * screens and HUD. Tests then advance time with Seconds and ask CanPress what the player could
 * reach.
 */
using Velmora.Content;

namespace Velmora.Tests;

/// <summary>A level's real interface on the real data, with no level behind it and no systems around it.</summary>
internal sealed class TestUi : IGameController, IDisposable
{
    private readonly TestFolder saveFolder = new();

    /// <param name="standIn">The level played in place of the player's own, counted from 1.</param>
    public TestUi(Action<SaveData>? progress = null, int? standIn = null)
    {
        Engine = new TestRuntime(new RuntimeOptions
        {
            Assets = GameBuild.Assets(),
            Scenes = [new("LV01", LevelUi.AddTo)],
            PersistentDataFolder = saveFolder.Path,
        });
        StaticData = GameData.Load(GameBuild.DefaultDataFolder);
        StaticData.Init();
        var saves = new SaveDataService();
        saves.Init();
        Service<SaveDataService>.Set(saves);
        SaveData = new SaveData();
        SaveData.Init(StaticData);
        // Runs before the level index is read, so a level set here is the one shown.
        progress?.Invoke(SaveData);
        // The subtraction binds first: 3 becomes index 2, and null stays null and falls back to
        // the save.
        RuntimeData.CurrentLevelIndex = standIn - 1 ?? SaveData.LevelIndex;
        Service<IGameController>.Set(this);
        Service<ShopService>.Set(new ShopService(StaticData.Shop));

        Screens.Init();
        Service<UiService>.Set(Screens);
        Screens.EnableAllScreens();
        Screens.InitAllScreens(null);
        Screens.DisableAllScreens();
        Hud.InitHudElements(null);
    }

    public TestRuntime Engine { get; }

    public UiService Screens => Get<UiService>();

    public HudService Hud => Get<HudService>();

    public StaticData StaticData { get; }

    public RuntimeData RuntimeData { get; } = new();

    public SaveData SaveData { get; }

    /// <summary>
    /// Throws, as the next method does, so a test that strays into analytics or a state change
    /// fails at once.
    /// </summary>
    public IAnalyticsService AnalyticsService => throw new NotSupportedException();

    public void ChangeGameState(GameController.GameStateSwitch nextGameState) => throw new NotSupportedException();

    /// <summary>
    /// Inactive objects count too, because the screens are disabled after setup.
    /// </summary>
    public T Get<T>() where T : Behaviour => Engine.Runtime.Stage.Get<T>(includeInactive: true);

    public bool CanPress(string widget) => Engine.Runtime.Ui.FindWidget(widget) is { IsReachable: true };

    public void Seconds(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds / Time.Step); frame++)
        {
            // No system runs here to process the screens, so it is done by hand before each frame.
            Screens.ProcessScreens();
            Engine.Frames();
        }
    }

    public void Dispose()
    {
        // The HUD is shut down while the engine still exists.
        Hud.ShutdownHudElements();
        using (saveFolder)
            Engine.Dispose();
    }
}
