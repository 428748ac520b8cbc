namespace Velmora.Engine;

/// <summary>The game's view of time, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 1f / 60;

    /// <summary>The length of this frame, scaled by <see cref="Scale"/>.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the run began.</summary>
    public static double Now => Clock.Now;

    /// <summary>Time since the run began as the host measured it, neither scaled nor slowed.</summary>
    public static double RealNow => Clock.RealNow;

    public static int FrameCount => Clock.FrameCount;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static Clock Clock => Runtime.Current.Clock;
}
