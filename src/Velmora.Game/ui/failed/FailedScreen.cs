namespace Velmora;

/// <summary>The screen that offers to retry or skip a lost level.</summary>
public sealed class FailedScreen : UiScreenWithAnimation
{
    public override UiScreenType ScreenType => UiScreenType.Failed;
}
