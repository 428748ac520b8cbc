namespace Velmora.HudElements;

/// <summary>The hint to drag: a hand that sweeps from side to side.</summary>
public sealed class MiniHelpHudElement : HudElement, IUpdated
{
    private const float SweepsPerSecond = 0.5f;

    private float currentNormalTime;
    private int direction = 1;
    private float width;
    private float halfHeight;

    public required UiRect HandIcon { get; init; }

    /// <summary>The share of the width that the hand has crossed, over one sweep.</summary>
    public required Curve FunctionX { get; init; }

    /// <summary>How far the hand is above the middle, from -1 to 1, over one sweep; mirrored on the way back.</summary>
    public required Curve FunctionY { get; init; }

    /// <summary>The bottom left corner of the area that the hand sweeps.</summary>
    public Vector2 MixHandPosition { get; init; }

    public Vector2 MaxHandPosition { get; init; }

    public override void Init()
    {
        var size = Vector2.Abs(MaxHandPosition - MixHandPosition);
        (width, halfHeight) = (size.X, size.Y / 2);
    }

    public void OnFrame()
    {
        currentNormalTime = Maths.Clamp01(currentNormalTime + Time.Delta * SweepsPerSecond * direction);
        direction = currentNormalTime switch
        {
            <= 0 => 1,
            >= 1 => -1,
            _ => direction,
        };

        HandIcon.AnchoredPosition = MixHandPosition + new Vector2(
            FunctionX.Evaluate(currentNormalTime) * width,
            (1 + FunctionY.Evaluate(currentNormalTime) * direction) * halfHeight);
    }
}
