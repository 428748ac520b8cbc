using MTweens;

namespace Velmora;

/// <summary>A button that comes and goes by an animation, whose begin state is the hidden look.</summary>
public sealed class UIAnimatedButtonWrapper : Behaviour
{
    public required Button Button { get; init; }

    public required MTweenAnimation ShowAnimation { get; init; }

    public event Action OnClick
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public void Show(bool immediately, Action? callback = null)
    {
        if (!immediately)
        {
            Play(MTweenState.EndState, ShowAnimation.OnSetEndState, ShowAnimation.PlayForward, callback);
            return;
        }

        ShowAnimation.SetEndState();
        callback?.Invoke();
    }

    public void Hide(bool immediately, Action? callback = null)
    {
        if (!immediately)
        {
            Play(MTweenState.BeginState, ShowAnimation.OnSetBeginState, ShowAnimation.PlayBackward, callback);
            return;
        }

        ShowAnimation.SetBeginState();
        callback?.Invoke();
    }

    protected override void OnDestroy() => Button.RemoveAllListeners();

    private void Play(MTweenState goal, Signal arrived, Action play, Action? callback)
    {
        arrived.AddListener(() =>
        {
            arrived.RemoveAllListeners();
            callback?.Invoke();
        });

        if (ShowAnimation.CurrentState != goal)
        {
            play();
            return;
        }

        // It may have been sent the other way in this very frame, and not have moved yet.
        if (goal == MTweenState.EndState)
            ShowAnimation.SetEndState();
        else
            ShowAnimation.SetBeginState();

        // An animation that is already there raises nothing, and whoever listens would wait for ever.
        arrived.Invoke();
    }
}
