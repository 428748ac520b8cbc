/*
 * Translates announced gameplay states into screen and HUD changes. Init puts up the main menu and
 * its HUD elements, as the starting state is set without an event. Run hands each
 * ChangeGameplayStateEvent to Enter and then processes the screens, whether or not anything was
 * announced.
 */
namespace Velmora;

/// <summary>Picks the screen and the HUD for each gameplay state, and keeps the screen transitions going.</summary>
public sealed class UiFlowSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly UiService uiService = null!;
    [Inject] private readonly HudService hudService = null!;
    [Inject] private readonly Filter<ChangeGameplayStateEvent> stateChanges = null!;

    public void Init()
    {
        uiService.ChangeActiveScreen(UiScreenType.MainMenu);
        hudService.ShowHudElement(HudElementType.Coins);
        hudService.ShowHudElement(HudElementType.LevelNumber);
        hudService.ShowHudElement(HudElementType.MiniHelp);
    }

    public void Run()
    {
        foreach (var entity in stateChanges)
            Enter(entity.Get<ChangeGameplayStateEvent>().NextGameplayState);

        // Comes after the loop, so that a screen chosen in this pass is already known when the
        // screens are processed.
        uiService.ProcessScreens();
    }

    private void Enter(GameplayState state)
    {
        // States without a case leave the display alone. LevelFailed is one: FailedScreenUiSystem
        // shows its screen after a delay.
        switch (state)
        {
            case GameplayState.MainGameplay:
                uiService.ChangeActiveScreen(UiScreenType.Gameplay);
                hudService.ShowHudElement(HudElementType.Restart);
                hudService.HideHudElement(HudElementType.MiniHelp);
                break;

            case GameplayState.UnitsCrossingFinishLine:
                hudService.HideHudElement(HudElementType.Coins);
                hudService.HideHudElement(HudElementType.Restart);
                break;

            case GameplayState.ShowingResults:
                uiService.HideActiveScreen();
                break;
        }
    }
}
