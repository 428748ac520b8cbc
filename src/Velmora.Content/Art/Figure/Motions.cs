/*
 * Each movement is a function from phase to a fresh Pose, built from sine waves, which FigureClips
 * samples through PoseAt. In the loops, Swing takes the phase times a whole number plus an offset,
 * so phase 1 repeats phase 0; a factor of 1.5 would make the figure jump at each restart. Turn
 * replaces a bone's angles, so a second call for the same bone discards the first, and bones not
 * named stay at rest.
 */
namespace Velmora.Content;

/// <summary>A movement of the figure: its pose at every phase from 0 to 1.</summary>
public sealed record Motion(string Name, float Seconds, Func<float, Pose> PoseAt, bool Loops = true);

/// <summary>Everything the figure can do. The rig and the baked clips are both sampled from these.</summary>
public static class Motions
{
    public static Motion LookingAround { get; } = new("LookingAround", 3.2f, LookAround);

    public static Motion Hopping { get; } = new("Hopping", 1.1f, Hop);

    public static Motion Waving { get; } = new("Waving", 2.2f, Wave);

    public static Motion Running { get; } = new("Running", 0.48f, Run);

    /// <summary>
    /// Baked at 33 frames a second this is 16.5 frames, which rounds to the even 16.
    /// </summary>
    public static Motion Flying { get; } = new("Flying", 0.5f, Fly);

    /// <summary>
    /// Eases from one loop's first pose to the other's, so it joins both without a jump if running
    /// is left at phase 0. A phase of 0.25 gives a mix of about 0.16.
    /// </summary>
    public static Motion RunningToFlying { get; } = new(
        "RunningToFlying", 0.2f, phase => Pose.Lerp(Run(0), Fly(0), phase * phase * (3 - 2 * phase)), Loops: false);

    private static Pose LookAround(float phase)
    {
        var (sway, breath) = (Swing(phase), Swing(3 * phase));

        // Flattened at its peaks, so that the gaze rests on each side.
        var gaze = MathF.Tanh(2.5f * Swing(phase + 0.1f));
        // The thighs undo the sway to keep the feet in place: 3.4 degrees over a leg of 0.34 is
        // the 0.02 that the hips move.
        return new Pose { Shift = new(0.02f * sway, 0, 0) }
            .Turn(Bone.Chest, 2 * breath - 2, 10 * gaze, 5 * sway)
            .Turn(Bone.Head, -14 - 2 * breath, 26 * gaze, 3 * sway)
            .Turn(Bone.Ears, 4 * breath, 0, 5 * sway)
            .Turn(Bone.Tail, 0, 22 * Swing(2 * phase))
            .TurnBoth(Bone.LeftArm, side => new(8 * side * gaze, 0, 8 + 4 * breath))
            .TurnBoth(Bone.LeftForearm, _ => new(-18 - 5 * breath, 0, 0))
            .TurnBoth(Bone.LeftThigh, side => new(0, 8, 3 - 3.4f * side * sway));
    }

    private static Pose Hop(float phase)
    {
        // Two hops a loop, with the sway at its extremes at the top of each, first to one side and
        // then the other.
        var (bounce, sway) = (Swing(2 * phase), Swing(phase + 0.125f));
        var crouch = Math.Max(-bounce, 0);
        // A full crouch folds the legs by about 0.037, close to the 0.04 that the hips drop, so
        // change these together.
        return new Pose { Shift = new(0.02f * sway, 0.06f * Math.Max(bounce, 0) - 0.04f * crouch, 0) }
            .Turn(Bone.Chest, 8 * crouch, 9 * sway, -3 * sway)
            .Turn(Bone.Head, -16 - 4 * bounce, -6 * sway, -5 * sway)
            .Turn(Bone.Ears, -10 * Swing(2 * phase - 0.2f))
            .Turn(Bone.Tail, -14 * bounce, 16 * sway)
            .TurnBoth(Bone.LeftArm, _ => new(-12 - 16 * bounce, 0, 14 + 8 * bounce))
            .TurnBoth(Bone.LeftForearm, _ => new(-88 - 12 * bounce, 0, 0))
            .TurnBoth(Bone.LeftThigh, _ => new(-6 - 24 * crouch, 8, 4))
            .TurnBoth(Bone.LeftShin, _ => new(12 + 44 * crouch, 0, 0));
    }

    private static Pose Wave(float phase)
    {
        var (sway, wave) = (Swing(phase), Swing(4 * phase));
        // The left arm is set without TurnBoth's mirroring, so its negative Z lifts it outwards.
        return new Pose { Shift = new(0.012f * sway, 0, 0) }
            .Turn(Bone.Chest, -2, 6 * sway, 6 + 2 * sway)
            .Turn(Bone.Head, -10, -4 * sway, 4 + 4 * Swing(2 * phase))
            .Turn(Bone.Ears, 0, 0, 6 * Swing(2 * phase - 0.2f))
            .Turn(Bone.Tail, 0, 24 * Swing(2 * phase))
            .Turn(Bone.RightArm, 0, -20, 72 + 6 * Swing(4 * phase + 0.15f))
            .Turn(Bone.RightForearm, 0, 0, 42 + 24 * wave)
            .Turn(Bone.LeftArm, 6, 0, -24)
            .Turn(Bone.LeftForearm, -22, 0, 22)
            .TurnBoth(Bone.LeftThigh, side => new(0, 10, 4 - 2 * side * sway));
    }

    private static Pose Run(float phase)
    {
        // The right leg is furthest forward at a stride of 1, and the body is highest just then.
        var (stride, bounce) = (Swing(phase), Swing(2 * phase - 0.25f));
        // Arm and thigh of one side swing oppositely: at a stride of 1 the right arm is at 60,
        // back, and the right thigh at -68, forward. The shins stay between 8 and 96, so the knees
        // never bend the wrong way.
        return new Pose { Shift = new(0, 0.022f + 0.035f * bounce, 0) }
            .Turn(Bone.Hips, 10, -7 * stride)
            .Turn(Bone.Chest, 8 - 2 * bounce, 19 * stride, 3 * Swing(phase + 0.25f))
            .Turn(Bone.Head, -11 - 2 * bounce, -9 * stride)
            .Turn(Bone.Ears, -10 + 9 * Swing(2 * phase - 0.45f))
            .Turn(Bone.Tail, 8 - 10 * bounce, 22 * Swing(phase - 0.15f))
            .TurnBoth(Bone.LeftArm, side => new(4 + 56 * side * stride, 0, 14))
            .TurnBoth(Bone.LeftForearm, side => new(-62 + 22 * side * stride, 0, -8))
            .TurnBoth(Bone.LeftThigh, side => new(-20 - 48 * side * stride, 0, 2))
            .TurnBoth(Bone.LeftShin, side => new(52 + 44 * side * Swing(phase + 0.32f), 0, 0));
    }

    private static Pose Fly(float phase)
    {
        var flutter = Swing(phase);
        // The hips tip the whole body, so chest and head bend back against them: 72 - 10 - 36
        // leaves the head leaning about 26 degrees.
        return new Pose { Shift = new(0, 0.1f, -0.08f) }
            .Turn(Bone.Hips, 72, 0, 4 * flutter)
            .Turn(Bone.Chest, -10, 6 * flutter)
            .Turn(Bone.Head, -36)
            .Turn(Bone.Ears, -28 + 8 * Swing(2 * phase))
            .Turn(Bone.Tail, -40, 14 * flutter)
            .TurnBoth(Bone.LeftArm, side => new(-135 + 12 * side * flutter, 0, 24))
            .TurnBoth(Bone.LeftForearm, _ => new(-12, 0, -12))
            .TurnBoth(Bone.LeftThigh, side => new(12 - 18 * side * flutter, 0, 8))
            .TurnBoth(Bone.LeftShin, side => new(26 + 20 * side * Swing(phase + 0.25f), 0, 0));
    }

    /// <summary>A sine wave with a period of 1.</summary>
    private static float Swing(float phase) => float.SinPi(2 * phase);
}
