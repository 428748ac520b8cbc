namespace Velmora;

/// <summary>A button that reacts while it is held: it shrinks, and can swap its sprite and switch objects.</summary>
public sealed class AnimatedButton : Button
{
    private bool isButtonPressed;

    public bool ScaleAnimation { get; init; } = true;

    /// <summary>What shrinks, if not the button itself.</summary>
    public Transform? TargetScaleTransform { get; init; }

    public Curve PressCurve { get; init; } = Curve.Linear(0, 0, 1, 1);

    /// <summary>While this is set, the release is paced by <see cref="PressCurve"/> as well.</summary>
    public bool CustomReleaseCurve { get; init; } = true;

    public Curve ReleaseCurve { get; init; } = Curve.Linear(0, 0, 1, 1);

    public float PressScale { get; init; } = 0.8f;

    public float BeginScale { get; init; } = 1;

    public float PressDuration { get; init; } = 0.1f;

    public float ReleaseDuration { get; init; } = 0.1f;

    public bool SpriteAnimation { get; init; }

    public Image? TargetImage { get; init; }

    /// <summary>Without a sprite for a state, the image is off in that state.</summary>
    public Sprite? NormalSprite { get; init; }

    public Sprite? PressedSprite { get; init; }

    public bool IsEnableDisableEffect { get; init; }

    public IReadOnlyList<EnableDisableEffect> EnableDisableEffectsList { get; init; } = [];

    private Transform Scaled => TargetScaleTransform ?? Transform;

    protected override void OnPointerDown() => SetPressed(true);

    protected override void OnPointerUp() => SetPressed(false);

    protected override void OnPointerExit() => SetPressed(false);

    protected override void OnDestroy() => Tweens.Kill(Scaled);

    private void SetPressed(bool isPressed)
    {
        if (isButtonPressed == isPressed)
            return;

        isButtonPressed = isPressed;
        if (ScaleAnimation)
        {
            Tweens.Kill(Scaled);
            Scaled.TweenScale(isPressed ? PressScale : BeginScale, isPressed ? PressDuration : ReleaseDuration)
                .WithEase(isPressed || CustomReleaseCurve ? PressCurve : ReleaseCurve)
                .WithId(this)
                .Unscaled();
        }

        if (SpriteAnimation && TargetImage is not null)
        {
            TargetImage.Sprite = isPressed ? PressedSprite : NormalSprite;
            TargetImage.IsEnabled = TargetImage.Sprite is not null;
        }

        foreach (var effect in IsEnableDisableEffect ? EnableDisableEffectsList : [])
        {
            if (isPressed)
                effect.StartEffect();
            else
                effect.StopEffect();
        }
    }

    /// <summary>
    /// An object that is on only while the button is held or, if it needs disabling, only while it is not.
    /// </summary>
    public sealed record EnableDisableEffect(SceneObject GameObject, bool IsNeedDisable)
    {
        public void StartEffect() => GameObject.SetActive(!IsNeedDisable);

        public void StopEffect() => GameObject.SetActive(IsNeedDisable);
    }
}
