namespace MBTween;

/// <summary>How a tween shapes its progress.</summary>
public enum EasingMethod
{
    None = 0,
    Curve = 1,
    EaseIn = 2,
    EaseOut = 3,
    EaseInOut = 4,

    /// <summary>A curve of its own for each direction.</summary>
    DoubleCurve = 5,
}

/// <summary>What follows a play: nothing, the same play again, or the opposite one.</summary>
public enum LoopType
{
    None = 0,
    Loop = 1,
    PingPong = 2,
}
