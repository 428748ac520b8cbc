namespace Velmora;

/// <summary>
/// Acts on the buttons of the results screen: on to the next level, by way of the prize if there is one.
/// </summary>
public sealed class LevelCompletedUiSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly UiService uiService = null!;
    [Inject] private readonly HudService hudService = null!;
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UiClickEvent> clicks = null!;

    private LevelCompletedScreen levelCompletedScreen = null!;

    public void Init() =>
        levelCompletedScreen = uiService.GetScreen<LevelCompletedScreen>(UiScreenType.LevelCompleted)!;

    public void Run()
    {
        // The counter went away at the finish line, but the reward's coins need it to fly to.
        if (uiService.CurrentScreenType == UiScreenType.LevelCompleted)
            hudService.ShowHudElement(HudElementType.Coins);

        foreach (var entity in clicks)
        {
            switch (entity.Get<UiClickEvent>().WidgetName)
            {
                case WidgetNames.Reward when runtimeData.HasProgressionSkins:
                    world.Post(new HideFlaskTubeRequest { FlaskTubeId = FlaskTubeId.Main });
                    levelCompletedScreen.GoToReward();
                    break;

                case WidgetNames.GetSkin:
                    world.Post(new ApplyProgressionSkinRequest());
                    uiService.EndLevel<GoToNextLevelRequest>(world);
                    break;

                case WidgetNames.NoGet:
                    world.Post(new SkipProgressionSkinRequest());
                    uiService.EndLevel<GoToNextLevelRequest>(world);
                    break;

                case WidgetNames.Reward or WidgetNames.NextLevel:
                    uiService.EndLevel<GoToNextLevelRequest>(world);
                    break;
            }
        }
    }
}
