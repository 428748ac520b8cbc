namespace Velmora;

/// <summary>The way to the objects that the whole run shares, and to its state machine.</summary>
public interface IGameController
{
    StaticData StaticData { get; }

    RuntimeData RuntimeData { get; }

    SaveData SaveData { get; }

    IAnalyticsService AnalyticsService { get; }

    /// <summary>Queues a change of state. Asking for the current state leaves it and enters it again.</summary>
    void ChangeGameState(GameController.GameStateSwitch nextGameState);
}
