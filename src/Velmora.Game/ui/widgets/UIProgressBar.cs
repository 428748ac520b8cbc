namespace Velmora;

public delegate void UIProgressBarEvent(UIProgressBar bar);

/// <summary>A filled image that moves towards a target at a steady speed and reports how far it has come.</summary>
public sealed class UIProgressBar : Behaviour, IUpdated
{
    private const float MinFillSpeed = 0.01f;

    private bool isFilling;
    private float resultFill;

    /// <summary>Raised when a fill ends, also one that was set at once.</summary>
    public event UIProgressBarEvent? OnFillEndEvent;

    /// <summary>Raised when an animated fill ends.</summary>
    public event Action<UIProgressBar>? OnFillEnd;

    public event Action<UIProgressBar>? OnFillMaxEnd;

    public event Action<float>? OnFillValueChange;

    public required Image ProgressBarImage { get; init; }

    /// <summary>Seconds from the least fill to the most.</summary>
    public float FillTime { get; set; } = 1;

    public float MinFill { get; set; } = 0.1f;

    public float MaxFill { get; set; } = 0.9f;

    /// <summary>Makes the image show what is missing instead.</summary>
    public bool IsRevertFill { get; init; }

    /// <summary>The fill as a share of the way from the least to the most.</summary>
    public float ActualFill => (ProgressBarFill - MinFill) / (MaxFill - MinFill);

    public float FillSpeed => FillTime > 0 ? Math.Max(MinFillSpeed, (MaxFill - MinFill) / FillTime) : MinFillSpeed;

    public float ProgressBarFill
    {
        get;
        set
        {
            field = value;
            ProgressBarImage.FillAmount = IsRevertFill ? 1 - value : value;
            OnFillValueChange?.Invoke(value);
        }
    }

    /// <summary>Replaces a fill that is under way, which would otherwise undo a value set at once.</summary>
    public void UpdateFill(float factor, bool immediately)
    {
        resultFill = Math.Clamp(factor, MinFill, MaxFill);
        isFilling = !immediately;
        if (isFilling)
            return;

        ProgressBarFill = resultFill;
        OnFillEndEvent?.Invoke(this);
    }

    public void OnFrame()
    {
        if (!isFilling)
            return;

        var step = Time.Delta * FillSpeed;
        var fill = Math.Clamp(resultFill, ProgressBarFill - step, ProgressBarFill + step);

        // The last step lands exactly, or a label that rounds down would stop at 99%.
        var hasArrived = Maths.Approximately(fill, resultFill);
        ProgressBarFill = hasArrived ? resultFill : fill;
        if (hasArrived)
        {
            isFilling = false;
            OnFillEnd?.Invoke(this);
            OnFillEndEvent?.Invoke(this);
        }

        if (Maths.Approximately(ProgressBarFill, MaxFill))
        {
            isFilling = false;
            OnFillMaxEnd?.Invoke(this);
        }
    }

    protected override void OnWake() => ProgressBarFill = MinFill;
}
