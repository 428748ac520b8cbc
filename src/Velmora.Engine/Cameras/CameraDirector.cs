/*
 * Each call of Direct picks one of the viewpoints that Add and Remove keep, and gives its shaken
 * pose and field of view to the main camera. The last picture is held in shown, so that a change
 * of viewpoint can blend away from it. Without a viewpoint or a main camera, Direct changes
 * nothing.
 */
namespace Velmora.Engine;

/// <summary>Puts the main camera at the live viewpoint, once everything else in the frame has moved.</summary>
internal sealed class CameraDirector
{
    private readonly List<Viewpoint> viewpoints = [];
    private Viewpoint? live;
    private Shot shown;
    private Shot blendStart;
    private float blendTimeLeft;

    public void Add(Viewpoint viewpoint) => viewpoints.Add(viewpoint);

    public void Remove(Viewpoint viewpoint)
    {
        viewpoints.Remove(viewpoint);
        // With no live viewpoint, the next choice cuts instead of blending.
        if (live == viewpoint)
            live = null;
    }

    public void Direct()
    {
        if (Choose() is not { } chosen || Runtime.Current.Graphics.MainCamera is not { } camera)
            return;

        if (chosen != live)
        {
            // Taken from the picture, not from the old viewpoint, so a change in mid-blend starts
            // where that blend had got to.
            blendStart = shown;
            blendTimeLeft = live is null ? 0 : chosen.BlendTime;
            live = chosen;
        }

        chosen.Noise.Advance();
        shown = Shot.From(chosen);
        blendTimeLeft -= Time.Delta;
        // The old shot's weight falls as time runs out: with a BlendTime of 2 and 0.5 left, it is
        // 0.25 before smoothing. With a BlendTime of 0 no time is left, so the division is
        // skipped.
        if (blendTimeLeft > 0)
            shown = Shot.Lerp(shown, blendStart, Maths.SmoothStep(blendTimeLeft / chosen.BlendTime));

        camera.Transform.SetPose(shown.Position, shown.Rotation);
        camera.FieldOfView = shown.FieldOfView;
    }

    /// <summary>The live viewpoint stays so against others of the same priority.</summary>
    private Viewpoint? Choose()
    {
        var best = live;
        foreach (var viewpoint in viewpoints)
        {
            if (best is null || viewpoint.Priority > best.Priority)
                best = viewpoint;
        }

        return best;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static Shot From(Viewpoint viewpoint) => new(
            viewpoint.Transform.TransformPoint(viewpoint.Noise.Offset),
            viewpoint.Transform.Rotation * viewpoint.Noise.Tilt,
            viewpoint.FieldOfView);

        public static Shot Lerp(Shot from, Shot to, float t) => new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }
}
