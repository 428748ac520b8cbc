namespace Velmora;

/// <summary>A screen that is on its way in or out.</summary>
internal sealed class ProcessingScreenData(UiScreen screen, float duration)
{
    public UiScreenType ScreenType { get; } = screen.ScreenType;

    public UiScreen UiScreen => screen;

    public float Duration => duration;

    public float CurrentProcessingTime { get; set; }
}
