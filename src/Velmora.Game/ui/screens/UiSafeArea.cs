namespace Velmora;

/// <summary>Fits its rectangle, once, to the part of the screen that the device leaves free.</summary>
public sealed class UiSafeArea : UiBehaviour
{
    public bool IsConformX { get; init; } = true;

    public bool IsConformY { get; init; } = true;

    public void ApplySafeArea(Rect area)
    {
        if (!IsConformX)
            area = area with { X = 0, Width = Screen.Width };
        if (!IsConformY)
            area = area with { Y = 0, Height = Screen.Height };

        UiRect.AnchorMin = area.Min / Screen.Size;
        UiRect.AnchorMax = area.Max / Screen.Size;
    }

    protected override void OnWake() => ApplySafeArea(Screen.SafeArea);
}
