namespace Velmora.Tools;

/// <summary>The game has done something that no input may ever make it do.</summary>
public sealed class SoakException(string message) : Exception(message);

/// <summary>
/// Looks at a game after every frame, and throws a <see cref="SoakException"/> at anything amiss. An error that is
/// logged counts unless it is allowed, as a fault that was injected and the game's report of it are.
/// </summary>
public sealed class Watchdog(HeadlessGame game, Func<string, bool>? isAllowed = null)
{
    /// <summary>Several times the longest wait that the game asks of a player, which is the roulette.</summary>
    private const double BlockedLimitSeconds = 15;

    /// <summary>Walking the whole stage is slow, and a position that has become NaN stays so.</summary>
    private const int FramesBetweenWalks = 20;

    private int readLogCount;
    private double lastInputTime;
    private double situationStartTime;

    public Situation Situation { get; private set; }

    public double SecondsInSituation => Time.Now - situationStartTime;

    /// <summary>Where errors are allowed, the last one may tell what went wrong.</summary>
    private string LastError =>
        isAllowed is not null && game.Log.LastOrDefault(entry => entry.Level == LogLevel.Error) is { Message: { } message }
            ? $"\nThe last error logged: {message}"
            : "";

    public void Inspect()
    {
        InspectLog();
        InspectSituation();
        InspectInput();
        if (game.Coins < 0 || game.SaveData.GemsCount < 0)
            throw new SoakException($"The balance is negative: {game.Coins} coins, {game.SaveData.GemsCount} gems.");
        if (Time.FrameCount % FramesBetweenWalks == 0)
            InspectPositions();
    }

    /// <summary>The one inspection that can still be made after the game has shut down.</summary>
    public void InspectLog()
    {
        for (; readLogCount < game.Log.Count; readLogCount++)
        {
            if (game.Log[readLogCount] is { Level: LogLevel.Error } entry && isAllowed?.Invoke(entry.Message) is not true)
                throw new SoakException($"An error was logged: {entry.Message}");
        }
    }

    private static bool IsConsistent(Situation situation) => situation.Screen switch
    {
        UiScreenType.MainMenu or UiScreenType.Shop => situation.State == GameplayState.WaitingForStart,
        UiScreenType.LevelCompleted => situation.State == GameplayState.ShowingResults,
        UiScreenType.Failed => situation.State == GameplayState.LevelFailed,
        _ => true,
    };

    private void InspectSituation()
    {
        if (Situation.Of(game) is var now && now != Situation)
            (Situation, situationStartTime) = (now, Time.Now);

        if (!IsConsistent(Situation))
            throw new SoakException($"The wrong screen is up, in {Situation}.{LastError}");
        if (SecondsInSituation > HeadlessGame.PatienceSeconds)
            throw new SoakException($"The game is stuck in {Situation}.{LastError}");
    }

    private void InspectInput()
    {
        if (EventSystem.Current is not null)
            lastInputTime = Time.Now;
        else if (Time.Now - lastInputTime > BlockedLimitSeconds)
            throw new SoakException($"Input stays blocked in {Situation}.{LastError}");
    }

    private void InspectPositions()
    {
        foreach (var sceneObject in game.Runtime.Stage.Objects)
        {
            var position = sceneObject.Transform.LocalPosition;
            if (!float.IsFinite(position.X + position.Y + position.Z))
                throw new SoakException($"\"{sceneObject.Name}\" is at {position}.");
        }
    }
}
