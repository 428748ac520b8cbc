namespace Velmora;

/// <summary>The root of a run: builds the shared objects, then moves the game from state to state.</summary>
public sealed class GameController : Behaviour, IGameController, IUpdated
{
    private const int TargetFrameRate = 60;

    /// <summary>
    /// A change of state that keeps failing can't be mended by trying again, even if the changes back succeed.
    /// </summary>
    private const int MostFailedSwitchesInARow = 3;

    private readonly Queue<GameStateSwitch> gameStateQueue = new(2);
    private readonly Dictionary<GameState, GameStateController> statesControllers = new(new GameStateComparer());
    private readonly SaveDataService saveDataService = new();

    /// <summary>By the state that was to be entered: its changes that failed since the last one that succeeded.</summary>
    private readonly Dictionary<GameState, int> failedSwitchesInARow = new(new GameStateComparer());
    private GameStateController? currentGameStateController;
    private SaveData? saveData;

    public required StaticData StaticData { get; init; }

    public required FadeTransition FadeTransition { get; init; }

    public RuntimeData RuntimeData { get; } = new();

    public SaveData SaveData => saveData ?? throw new InvalidOperationException("The progress is not loaded yet.");

    public IAnalyticsService AnalyticsService { get; private set; } = null!;

    public void ChangeGameState(GameStateSwitch nextGameState) => gameStateQueue.Enqueue(nextGameState);

    public void OnFrame()
    {
        if (RuntimeData.GameState != GameState.Switching && gameStateQueue.TryDequeue(out var nextGameState))
            StartRoutine(ChangeGameStateCoroutine(nextGameState));
    }

    protected override void OnStart()
    {
        try
        {
            StartServices();
            LoadProgress();
            ChangeGameState(new GameStateSwitch(GameState.Initialization));
        }
        catch (Exception exception)
        {
            Runtime.Current.Fail($"Can't start the game. {exception.Message}");
        }
    }

    protected override void OnDestroy()
    {
        // After a start-up that failed early there is no progress in memory, and the file must stay as it is.
        if (saveData is not null)
        {
            saveDataService.Save(saveData);

            // No menu comes again to say so, whether the file was left alone or the save failed.
            if (saveDataService.UnsavedReason is { } cause)
                Runtime.Current.NoticeOnShutdown($"This session's progress could not be kept:\n{cause}.");
        }

        StaticData.Cleanup();
        StopAllRoutines();
    }

    private void StartServices()
    {
        Runtime.Current.TargetFrameRate = TargetFrameRate;
        if (StaticData.IsDebuggerModeEnabled)
            DebugConsole.Launch();

        StaticData.Init();
        if (StaticData.GameFlow.LevelsScenesPaths is [])
            throw new InvalidOperationException("The build has no levels.");

        saveDataService.Init();
        Service<SaveDataService>.Set(saveDataService);
        Service<ShopService>.Set(new ShopService(StaticData.Shop));

        AnalyticsService = Stage.Current.Get<AnalyticsService>();
        Service<IAnalyticsService>.Set(AnalyticsService);

        statesControllers.Add(GameState.Initialization, new InitializationController(this));
        statesControllers.Add(GameState.LevelsHub, new LevelsHubController(this));
        statesControllers.Add(GameState.Gameplay, new GameplayController(this));
        Service<IGameController>.Set(this);
    }

    private void LoadProgress()
    {
        saveData = saveDataService.Load();
        saveData.Init(StaticData);

        // The file may come from a build with more levels or other skins, or from a hand that edited it.
        saveData.LevelIndex = Math.Clamp(saveData.LevelIndex, 0, StaticData.GameFlow.LevelsScenesPaths.Length - 1);
        if (saveData.CoinsCount < 0)
            saveData.CoinsCount = 0;
        if (saveData.GemsCount < 0)
            saveData.GemsCount = 0;
        if (StaticData.Shop.GetShopItemByContentKey(saveData.CurrentProgressionSkinKey) is null)
            saveData.CurrentProgressionSkinKey = "";
    }

    /// <summary>
    /// A change that fails ends in the state it started from, with the queue moving on. As it may have left that state
    /// in part, it then asks to enter it again, so that the game is whole.
    /// </summary>
    private IEnumerator<Wait> ChangeGameStateCoroutine(GameStateSwitch nextGameState)
    {
        // Refused before anything is left.
        if (!statesControllers.TryGetValue(nextGameState.GameState, out var nextController))
        {
            Log.Error($"There is no game state {nextGameState.GameState} to change to.");
            yield break;
        }

        var previousState = RuntimeData.GameState;
        Log.Message($"Changing game state from {previousState} to {nextGameState.GameState}...");
        RuntimeData.GameState = GameState.Switching;

        var hasChanged = false;
        try
        {
            if (nextGameState.IsNeedFade)
            {
                var isCovered = false;
                var fade = FadeTransition.ShowTransition(() => isCovered = true);
                yield return Wait.Until(() => isCovered || !fade.IsActive);
            }

            if (currentGameStateController is not null)
            {
                var leave = StartRoutine(currentGameStateController.OnLeave());
                yield return Wait.For(leave);
                if (leave.HasFailed)
                    yield break;
            }

            currentGameStateController = nextController;
            var enter = StartRoutine(currentGameStateController.OnEnter());
            yield return Wait.For(enter);
            hasChanged = !enter.HasFailed;
        }
        finally
        {
            if (!hasChanged)
                GoBack(nextGameState, previousState);
        }

        if (nextGameState.IsNeedFade)
            FadeTransition.HideTransition();

        failedSwitchesInARow.Remove(nextGameState.GameState);
        RuntimeData.GameState = nextGameState.GameState;
        Log.Message($"Game state changed to {nextGameState.GameState}");
        yield return Wait.Frame;
    }

    private void GoBack(GameStateSwitch failedSwitch, GameState previousState)
    {
        RuntimeData.GameState = previousState;
        if (failedSwitch.IsNeedFade)
            FadeTransition.HideTransition();
        var failures = failedSwitchesInARow[failedSwitch.GameState] =
            failedSwitchesInARow.GetValueOrDefault(failedSwitch.GameState) + 1;
        if (failures >= MostFailedSwitchesInARow)
        {
            Runtime.Current.Fail($"The game state can't be changed to {failedSwitch.GameState}.");
            return;
        }

        // Before the first state there is nothing to go back to, so the change is tried again.
        var retry = previousState == GameState.None ? failedSwitch : new GameStateSwitch(previousState);
        Log.Warning($"The change of game state to {failedSwitch.GameState} failed; changing to {retry.GameState}.");
        gameStateQueue.Enqueue(retry);
    }

    /// <summary>One requested change of state, and whether the fade covers the screen during it.</summary>
    public readonly record struct GameStateSwitch(GameState GameState, bool IsNeedFade = false);
}
