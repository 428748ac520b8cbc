namespace Velmora;

/// <summary>The screen that stands in front of the first level while it loads.</summary>
public sealed class TitleScreen : UiScreenWithAnimation
{
    public required Image ProgressBarImage { get; init; }

    public override UiScreenType ScreenType => UiScreenType.Title;

    public void UpdateProgress(float progress) => ProgressBarImage.FillAmount = progress;
}
