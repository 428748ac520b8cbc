namespace Velmora.Engine;

/// <summary>Turns the host's frame times into game time and a whole number of physics steps.</summary>
internal sealed class Clock
{
    /// <summary>
    /// A longer frame slows the game down, so that catching up can never make the next frame longer still.
    /// </summary>
    private const int MaxStepsPerFrame = 4;

    /// <summary>Keeps rounding from turning an even one step a frame into none, then two.</summary>
    private const double Slack = 1e-6;

    private double unsimulated;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public float StepFraction => Maths.Clamp01((float)(unsimulated / Time.Step));

    public void BeginFrame(double seconds)
    {
        FrameCount++;
        RealNow += seconds;
        UnscaledDelta = (float)Math.Min(seconds, MaxStepsPerFrame * Time.Step);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        unsimulated += Delta;
    }

    public bool TakeStep()
    {
        if (unsimulated < Time.Step - Slack)
            return false;

        unsimulated -= Time.Step;
        return true;
    }
}
