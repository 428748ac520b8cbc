namespace Velmora;

/// <summary>Acts on the debug overlay's buttons. No group runs it: add it to the update systems to use them.</summary>
public sealed class DebugUiSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly IGameController gameController = null!;
    [Inject] private readonly Filter<UiClickEvent> clicks = null!;

    public void Run()
    {
        foreach (var entity in clicks)
        {
            switch (entity.Get<UiClickEvent>().WidgetName)
            {
                case WidgetNames.DebugLevelsHub:
                    gameController.ChangeGameState(new(GameState.LevelsHub));
                    break;

                case WidgetNames.DebugRestart:
                    world.Post(new RestartCurrentLevelRequest());
                    break;
            }
        }
    }
}
