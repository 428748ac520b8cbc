using System.Runtime.CompilerServices;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>
/// The real game on a stepped clock, without a window. Everything in it can be looked at, but it is played as a
/// player plays it: through the pointer and the stick.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    /// <summary>The game time after which a wait gives up; far longer than any level takes.</summary>
    public const double PatienceSeconds = 120;

    private readonly List<LogEntry> log = [];
    private readonly DirectoryInfo scratchFolder = Directory.CreateTempSubdirectory("velmora-");
    private readonly double frameSeconds;
    private int worldUnloadCount;

    /// <summary>Boots the game as far as its title screen.</summary>
    public HeadlessGame(GameSetup setup)
    {
        frameSeconds = setup.FrameSeconds;
        Runtime = new Runtime(GameBuild.Options(setup.DataFolder) with
        {
            Seed = setup.Seed,
            PersistentDataFolder = setup.SaveFolder ?? scratchFolder.FullName,
            LogSink = log.Add,
            FaultHook = setup.FaultHook,
        });

        OrShutDown(() =>
        {
            Frames();
            if (setup.Level is { } level)
                SaveData.LevelIndex = level - 1;
            setup.Progress?.Invoke(SaveData);
        });
    }

    public Runtime Runtime { get; }

    public IReadOnlyList<LogEntry> Log => log;

    public string[] Errors => [.. log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];

    public StaticData StaticData => Controller.StaticData;

    public RuntimeData RuntimeData => Controller.RuntimeData;

    public SaveData SaveData => Controller.SaveData;

    public int Coins => SaveData.CoinsCount;

    /// <summary>None while no level is in play, as under the fade between two levels.</summary>
    public GameplayState State =>
        RuntimeData.GameState == GameState.Gameplay ? RuntimeData.GameplayState : GameplayState.None;

    public UiScreenType CurrentScreen =>
        State == GameplayState.None ? UiScreenType.None : Service<UiService>.Get().CurrentScreenType;

    /// <summary>Whether a level is ready for the first touch.</summary>
    public bool IsAtMenu => CurrentScreen == UiScreenType.MainMenu && Squad.UnitsCount > 0 && IsSteeringPointFree;

    /// <summary>Whether the squad has reached the finish or is lost.</summary>
    public bool IsRunOver => State > GameplayState.MainGameplay;

    /// <summary>Whether one of the two screens that end a level is up.</summary>
    public bool IsLevelOver => CurrentScreen is UiScreenType.LevelCompleted or UiScreenType.Failed;

    /// <summary>The world of the level that is loaded now.</summary>
    public World World
    {
        get
        {
            if (field is null || worldUnloadCount != Runtime.Stage.UnloadCount)
                field = Runtime.Stage.Get<GameplayEcsController>().World;
            worldUnloadCount = Runtime.Stage.UnloadCount;
            return field;
        }
    }

    public Squad Squad => RuntimeData.SquadsData.GetValueOrDefault(SquadId.Player);

    /// <summary>The units that are not dead, those on their way into the tube included.</summary>
    public Filter Units => World.GetFilter<Filter<SquadUnit>.Without<Dead>>();

    private static IGameController Controller => Service<IGameController>.Get();

    /// <summary>Boots the game and waits for its main menu.</summary>
    public static HeadlessGame Start(GameSetup setup)
    {
        var game = new HeadlessGame(setup);
        game.OrShutDown(() => game.UntilMenu());
        return game;
    }

    public HeadlessGame Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Frame(frameSeconds);
        return this;
    }

    /// <summary>Runs one frame, as if that much real time had passed since the last.</summary>
    public void Frame(double seconds)
    {
        MoveHand();
        Runtime.RunFrame(seconds);
        if (Runtime.Failure is { } failure)
            throw new InvalidOperationException(failure);
    }

    public HeadlessGame Seconds(double seconds) => Frames((int)Math.Round(seconds / frameSeconds));

    /// <summary>Runs frames until the condition holds; false if it still does not when patience runs out.</summary>
    public bool TryUntil(Func<bool> condition)
    {
        for (var deadline = Time.RealNow + PatienceSeconds; !condition(); Frames())
        {
            if (Time.RealNow >= deadline)
                return false;
        }

        return true;
    }

    public HeadlessGame Until(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "") =>
        TryUntil(condition)
            ? this
            : throw new TimeoutException(
                $"Waited in vain for {awaited} (state {State}, screen {CurrentScreen}). {Errors.FirstOrDefault()}");

    public HeadlessGame Until(GameplayState state) => Until(() => State == state, $"the state {state}");

    public HeadlessGame Until(UiScreenType screen) => Until(() => CurrentScreen == screen, $"the screen {screen}");

    public HeadlessGame UntilMenu() => Until(() => IsAtMenu, "the main menu");

    /// <summary>Shuts the game down as closing its window would.</summary>
    public virtual void Dispose()
    {
        Runtime.Dispose();
        scratchFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A start that fails leaves the caller nothing to dispose, and the process could boot no other game.
    /// </summary>
    protected void OrShutDown(Action start)
    {
        try
        {
            start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
