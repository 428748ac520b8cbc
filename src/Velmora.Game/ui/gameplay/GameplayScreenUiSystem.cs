/*
 * Looks for the restart button among the clicks and ends the level through EndLevel, which
 * disables input before it posts the restart request. Other clicks are passed over.
 */
namespace Velmora;

/// <summary>Restarts the level on the restart button.</summary>
public sealed class GameplayScreenUiSystem : IRunSystem
{
    [Inject] private readonly UiService uiService = null!;
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UiClickEvent> clicks = null!;

    public void Run()
    {
        foreach (var entity in clicks)
        {
            if (entity.Get<UiClickEvent>().WidgetName == WidgetNames.Restart)
                uiService.EndLevel<RestartCurrentLevelRequest>(world);
        }
    }
}
