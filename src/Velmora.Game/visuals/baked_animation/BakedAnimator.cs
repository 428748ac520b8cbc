namespace Velmora;

/// <summary>Plays baked clips on the first mesh filter on or below its object.</summary>
public sealed class BakedAnimator : Behaviour, IVisibilityListener
{
    public const int NoAnimation = -1;

    private readonly Queue<int> queuedAnimationIndices = new(2);
    private MeshFilter meshFilter = null!;
    private BakedAnimation? currentAnimation;
    private int currentFrame;
    private float currentAnimationTime;
    private bool isVisible = true;
    private bool isFinished;
    private bool isPaused;

    /// <summary>The clips, which are played by their index here.</summary>
    public List<BakedAnimation> BakedAnimations { get; init; } = [];

    public float Speed { get; set; } = 1;

    public bool AnimateOnlyIfVisible { get; init; }

    /// <summary>Readies the clips for playing, and drops any that are queued.</summary>
    public void Init()
    {
        meshFilter = SceneObject.GetInChildren<MeshFilter>();
        queuedAnimationIndices.Clear();
        foreach (var animation in BakedAnimations)
            animation.FillRuntimeFrames();
    }

    /// <summary>
    /// Shows the clip at once, also if the player was paused. A start time outside 0 to 1 wraps round.
    /// </summary>
    public void Play(int animationIndex, float normalizedTime = 0)
    {
        var animation = BakedAnimations[animationIndex];
        if (normalizedTime is not (>= 0 and <= 1))
            normalizedTime = float.IsFinite(normalizedTime) ? Maths.Repeat(normalizedTime, 1) : 0;

        currentAnimation = animation;
        currentAnimationTime = normalizedTime * animation.Lenght;
        isFinished = isPaused = false;
        Process(0);
    }

    /// <summary>Plays the clip once those before it have ended; a loop ends with its current cycle.</summary>
    public void Queue(int animationIndex) => queuedAnimationIndices.Enqueue(animationIndex);

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Shows the frame that is due, then moves on by the given seconds.</summary>
    public void Process(float deltaTime)
    {
        if (currentAnimation is not { RuntimeFrames: [_, ..] frames } animation)
            return;
        if (isPaused || (AnimateOnlyIfVisible && !isVisible))
            return;

        if (isFinished && currentFrame == frames.Length - 1)
        {
            if (queuedAnimationIndices.TryDequeue(out var next))
                Play(next);
            return;
        }

        currentFrame = Math.Min((int)MathF.Round(GetNormalizedTime() * frames.Length), frames.Length - 1);
        meshFilter.Mesh = frames[currentFrame];

        currentAnimationTime += animation.Speed * deltaTime * Speed;
        if (currentAnimationTime < animation.Lenght)
            return;

        isFinished |= animation.WrapMode == BakedAnimationWrapMode.Once || queuedAnimationIndices.Count > 0;
        currentAnimationTime = isFinished ? animation.Lenght : currentAnimationTime % animation.Lenght;
    }

    public float GetNormalizedTime() =>
        currentAnimation is { Lenght: > 0 } animation ? currentAnimationTime / animation.Lenght : 0;

    public int GetCurrentAnimationIndex() =>
        currentAnimation is null ? NoAnimation : BakedAnimations.IndexOf(currentAnimation);

    public void AddAnimation(BakedAnimation bakedAnimation) => BakedAnimations.Add(bakedAnimation);

    public void CleanAnimations()
    {
        currentAnimation = null;
        isFinished = true;
        BakedAnimations.Clear();
    }

    void IVisibilityListener.OnVisibilityChanged(bool isVisible) => this.isVisible = isVisible;

    // A unit back from its pool must not inherit the clips queued in its last life, nor wait a frame to be posed.
    protected override void OnEnable()
    {
        queuedAnimationIndices.Clear();
        isVisible = true;
    }
}
