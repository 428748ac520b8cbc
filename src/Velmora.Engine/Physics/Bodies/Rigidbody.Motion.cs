namespace Velmora.Engine;

// Carries the pose between the transform and the library's body, whose position is the centre of mass.
public sealed partial class Rigidbody
{
    private Pose pose;
    private Pose previousPose;
    private Pose? target;
    private Pose shownPose;
    private Vector3 shownScale;
    private int shownVersion;
    private bool isDisturbed;
    private bool wasTeleported;

    /// <summary>How far the centre of mass has come in the last step.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>True if the body has stood on something in this step.</summary>
    internal bool IsSupported { get; set; }

    /// <summary>1 for each axis that the body may move along, else 0.</summary>
    internal Vector3 FreeAxes => AxesNotIn((int)Constraints);

    private Pose CurrentPose
    {
        get
        {
            if (!IsActiveAndEnabled)
                return Pose.Of(Transform);

            FollowTransform();
            return pose;
        }
    }

    internal void BeginStep(Vector3 gravity)
    {
        Sync();
        (previousPose, Travel, IsSupported) = (pose, Vector3.Zero, false);
        if (isDisturbed || target is not null)
            Simulated.SetActivationState(true);
        else if (!Simulated.IsActive)
            return;

        isDisturbed = false;
        ref var data = ref Simulated.Data;
        if (IsKinematic)
        {
            (data.Velocity, data.AngularVelocity) = target is { } destination ? MotionTo(destination) : default;
            return;
        }

        // The library's own gravity would act a step late, and its setters would never let the body sleep.
        var linear = (UseGravity ? velocity + gravity * Time.Step : velocity) * Maths.Clamp01(1 - Drag * Time.Step);
        var angular = angularVelocity * Maths.Clamp01(1 - AngularDrag * Time.Step);
        data.Velocity = linear * FreeAxes;
        data.AngularVelocity = angular * AxesNotIn((int)Constraints >> 3);
    }

    /// <summary>Takes over where the library has moved the body.</summary>
    internal void ReadResult()
    {
        ref var data = ref Simulated.Data;
        if (target is { } destination && IsKinematic)
        {
            // Set exactly, or rounding would let a belt creep away.
            (data.Position, data.Orientation) = (destination.ToWorld(centerOfMass), destination.Rotation);
            Arrive(destination);
        }
        else if (!IsKinematic && data.IsActive)
        {
            (velocity, angularVelocity) = (data.Velocity, data.AngularVelocity);
            Quaternion rotation = data.Orientation;
            Arrive(new Pose((Vector3)data.Position - rotation.Rotate(centerOfMass), rotation));
        }
        else
        {
            velocity = angularVelocity = Vector3.Zero;
        }

        target = null;
    }

    /// <summary>Corrects the result of the step that is being simulated, keeping the body's contacts.</summary>
    internal void Nudge(Vector3 offset)
    {
        offset *= FreeAxes;
        Simulated.Data.Position += offset;
        Arrive(pose.Moved(offset));
    }

    internal void EndStep()
    {
        if (wasTeleported)
            (previousPose, wasTeleported) = (pose, false);
        Show(pose);
    }

    internal void ShowBetweenSteps(float fraction) =>
        Show(IsInterpolated ? Pose.Lerp(previousPose, pose, fraction) : pose);

    /// <summary>
    /// Teleports the body if its transform has been moved. A new scale alone must not pull it back in time.
    /// </summary>
    internal void FollowTransform()
    {
        if (Transform.Version == shownVersion)
            return;

        var (shown, set) = (shownPose, Pose.Of(Transform));
        isShapeStale |= Transform.WorldScale != shownScale;
        NoteShown();
        if (set != shown)
        {
            Place(new Pose(
                set.Position == shown.Position ? pose.Position : set.Position,
                set.Rotation == shown.Rotation ? pose.Rotation : set.Rotation));
        }
    }

    private static Vector3 AxesNotIn(int bits) => new(~bits & 1, (~bits >> 1) & 1, (~bits >> 2) & 1);

    private (Vector3 Linear, Vector3 Angular) MotionTo(Pose destination)
    {
        var turn = destination.Rotation * Quaternion.Conjugate(pose.Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * float.CopySign(1, turn.W);
        var angle = 2 * MathF.Atan2(axis.Length(), Math.Abs(turn.W));
        var way = destination.ToWorld(centerOfMass) - pose.ToWorld(centerOfMass);
        return (way / Time.Step, axis.Normalized * (angle / Time.Step));
    }

    private void Arrive(Pose destination)
    {
        pose = destination;
        Travel = pose.ToWorld(centerOfMass) - previousPose.ToWorld(centerOfMass);
        foreach (var collider in Colliders)
            collider.Follow(pose);
    }

    private void Teleport(Pose destination)
    {
        Transform.SetPose(destination.Position, destination.Rotation);
        if (!IsActiveAndEnabled)
            return;

        Place(destination);
        NoteShown();
    }

    private void Place(Pose destination)
    {
        pose = previousPose = destination;
        (target, wasTeleported) = (null, true);
        PlaceSimulated();
    }

    private void PlaceSimulated()
    {
        (Simulated.Position, Simulated.Orientation) = (pose.ToWorld(centerOfMass), pose.Rotation);
        foreach (var collider in Colliders)
            collider.Follow(pose);
        isDisturbed = true;
        world.NoteMove();
    }

    private void Show(Pose shown)
    {
        // Here a changed transform can only mean that a body above has been shown. It takes a kinematic one along.
        var isCarried = Transform.Version != shownVersion;
        if (isCarried ? IsKinematic && previousPose == pose : shown == shownPose)
            return;

        Transform.SetPose(shown.Position, shown.Rotation);
        (shownPose, shownVersion) = (Pose.Of(Transform), Transform.Version);
    }

    private void NoteShown() =>
        (shownPose, shownScale, shownVersion) = (Pose.Of(Transform), Transform.WorldScale, Transform.Version);
}
