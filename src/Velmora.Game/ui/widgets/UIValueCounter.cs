using MTweens;

namespace Velmora;

/// <summary>A number with an icon, which can animate in and out and count from one value to another.</summary>
public sealed class UIValueCounter : Behaviour
{
    private int prevValue;

    public event Action? OnValueGrow;

    public event Action? OnValueRecession;

    public Image? ValueImage { get; init; }

    public required Label ValueLabel { get; init; }

    public required Curve ChangeValueCurve { get; init; }

    public required MTweenAnimation ShowAnimation { get; init; }

    /// <summary>Its end state is the hidden look.</summary>
    public required MTweenAnimation HideAnimation { get; init; }

    public MTweenAnimation? CollectAnimation { get; init; }

    public void Show(bool immediately) => Play(ShowAnimation, immediately);

    public void Hide(bool immediately) => Play(HideAnimation, immediately);

    public void SetValue(int value)
    {
        Announce(prevValue, value);
        ShowValue(value);
    }

    /// <summary>Does nothing unless the value is positive.</summary>
    public void AddValue(int value)
    {
        if (value > 0)
            SetValue(prevValue + value);
    }

    public void SetValue(int from, int to, float duration, float delay, Action? onFinishCallback = null) =>
        StartRoutine(CountRoutine(from, to, duration, delay, onFinishCallback));

    /// <summary>A hook for a collect effect to call; the counter does not react to it.</summary>
    public void PlayCollectAnimation() { }

    private static void Play(MTweenAnimation animation, bool immediately)
    {
        animation.SetBeginState();
        if (immediately)
            animation.SetEndState();
        else
            animation.PlayForward();
    }

    private IEnumerator<Wait> CountRoutine(int from, int to, float duration, float delay, Action? onFinishCallback)
    {
        // A count that fails still ends on its value, and says so.
        try
        {
            Announce(from, to);
            yield return Wait.Seconds(delay);

            for (var timer = Time.Delta; timer < duration; timer += Time.Delta)
            {
                ShowValue((int)MathF.Floor(Maths.Lerp(from, to, ChangeValueCurve.Evaluate(timer / duration))));
                yield return Wait.Frame;
            }
        }
        finally
        {
            ShowValue(to);
            onFinishCallback?.Invoke();
        }
    }

    private void Announce(int from, int to) => (to < from ? OnValueRecession : OnValueGrow)?.Invoke();

    private void ShowValue(int value)
    {
        prevValue = value;
        ValueLabel.Text = $"{value}";
    }
}
