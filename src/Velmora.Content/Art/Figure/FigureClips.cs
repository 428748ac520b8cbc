namespace Velmora.Content;

/// <summary>Turns the figure's motions into clips, for its rig and for baked playback.</summary>
public static class FigureClips
{
    public const string StateParameter = "State";
    public const string OffsetParameter = "Offset";

    private const float BakedFramesPerSecond = 33;
    private const int RigKeys = 64;
    private const float BlendSeconds = 0.1f;

    /// <summary>By the value of the state parameter that picks each.</summary>
    private static readonly Motion[] States =
        [Motions.LookingAround, Motions.Hopping, Motions.Waving, Motions.Running, Motions.Flying];

    public static AnimatorController CreateController()
    {
        var controller = new AnimatorController([.. States.Select(ForRig)]) { CycleOffsetParameter = OffsetParameter };
        foreach (var (value, motion) in States.Index())
            controller.OnValue(StateParameter, value, motion.Name, BlendSeconds);
        return controller;
    }

    /// <summary>
    /// Every frame is a keyframe: a limb swings about its joint, which no in-between frame would know.
    /// </summary>
    public static BakedAnimation Bake(Motion motion, Mesh figure)
    {
        // The frame after a loop's last is its first, so its end is not baked.
        var frames = (int)MathF.Round(motion.Seconds * BakedFramesPerSecond);
        var poses = Enumerable.Range(0, motion.Loops ? frames : frames + 1)
            .Select(i => motion.PoseAt((float)i / frames));
        return new BakedAnimation
        {
            Name = motion.Name,
            Lenght = motion.Seconds,
            FramesStep = 1,
            WrapMode = motion.Loops ? BakedAnimationWrapMode.Loop : BakedAnimationWrapMode.Once,
            BakedAnimationData = new BakedAnimationData
            {
                Triangles = figure.Triangles,
                Uv = figure.Uv,
                FramesVertices = [.. poses.Select(pose => new BakedFrameVerticesData(pose.Bend(figure)))],
            },
        };
    }

    private static AnimationClip ForRig(Motion motion)
    {
        // Sampled once, as making a pose allocates.
        var poses = Enumerable.Range(0, RigKeys + 1).Select(i => motion.PoseAt((float)i / RigKeys)).ToArray();
        var clip = new AnimationClip(motion.Name, motion.Seconds, motion.Loops);
        clip.Position(nameof(Bone.Hips), Track(pose => pose.LocalPosition(Bone.Hips), Vector3.Lerp));
        foreach (var bone in Skeleton.Bones)
            clip.Rotation(bone.ToString(), Track(pose => pose.LocalRotation(bone), Quaternion.Lerp));
        return clip;

        Func<float, T> Track<T>(Func<Pose, T> read, Func<T, T, float, T> mix)
        {
            var keys = poses.Select(read).ToArray();
            return phase =>
            {
                var key = Math.Min((int)(phase * RigKeys), RigKeys - 1);
                return mix(keys[key], keys[key + 1], phase * RigKeys - key);
            };
        }
    }
}
