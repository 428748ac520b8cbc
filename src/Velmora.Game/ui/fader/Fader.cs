namespace Velmora;

public static class FaderId
{
    public const int Main = 1;
}

/// <summary>A full-screen image that covers the level while something changes behind it.</summary>
public struct Fader
{
    public SceneObject FadeRoot;
    public Image FadeImage;
    public int Id;
    public Routine? CurrentCoroutine;
}

public sealed class FaderProvider : EcsComponentProvider<Fader>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.FadeRoot = SceneObject;
        component.FadeImage = SceneObject.GetInChildren<Image>();
        base.AddComponentToEntity(owner);
    }
}

/// <summary>Asks a fader to cover the screen, wait and uncover it. Times are in seconds.</summary>
public struct PlayFaderSequenceRequest : IRequest
{
    public int FaderId;
    public Color Color;
    public float FadeInTime;
    public float FadeOutTime;
    public float WaitTime;

    /// <summary>Runs once the screen is covered.</summary>
    public Action OnMiddleAction;

    public Action OnFinishAction;
}

/// <summary>Cuts a fader's running or next fade-in or fade-out short.</summary>
public struct SkipFaderStepRequest : IRequest
{
    public int FaderId;
}
