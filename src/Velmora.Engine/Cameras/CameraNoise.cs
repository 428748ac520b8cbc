namespace Velmora.Engine;

/// <summary>Camera shake: smooth gradient noise on each axis of position and rotation.</summary>
public sealed class CameraNoise
{
    /// <summary>The sway at a gain of 1, in metres.</summary>
    private static readonly Vector3 PositionSway = new(0.08f, 0.16f, 0);

    /// <summary>Likewise, in degrees.</summary>
    private static readonly Vector3 RotationSway = new(0.5f, 0.3f, 0.7f);

    private float phase;

    public float AmplitudeGain { get; set; }

    /// <summary>Roughly the number of jolts a second.</summary>
    public float FrequencyGain { get; set; }

    internal Vector3 Offset => Sample(firstChannel: 0) * PositionSway;

    internal Quaternion Tilt => Quaternion.Euler(Sample(firstChannel: 3) * RotationSway);

    internal void Advance() => phase += FrequencyGain * Time.Delta;

    /// <summary>From -1 to 1. It is hashed, so that shaking draws nothing from the game's source of chance.</summary>
    private static float Slope(int cell, int channel)
    {
        var bits = (uint)(cell * 6 + channel + 1) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    private Vector3 Sample(int firstChannel) =>
        AmplitudeGain * new Vector3(Channel(firstChannel), Channel(firstChannel + 1), Channel(firstChannel + 2));

    private float Channel(int channel)
    {
        var cell = (int)phase;
        var t = phase - cell;
        return 2 * float.Lerp(Slope(cell, channel) * t, Slope(cell + 1, channel) * (t - 1), Maths.SmoothStep(t));
    }
}
