namespace Velmora;

/// <summary>The camera that keeps a squad in view, drawing back as the squad grows.</summary>
public struct SquadFollowingCamera
{
    public Transform Transform;
    public int TargetSquadId;

    // From the squad's centre: in the menu, and in play.
    public Vector3 WaitingForStartOffset;
    public Vector3 Offset;

    // Added for each unit beyond the first.
    public float OffsetStepPerUnitY;
    public float OffsetStepPerUnitZ;

    /// <summary>For each axis, the share of the way to its place that the camera covers in a second.</summary>
    public Vector3 SmoothSpeed;

    public float LevelFinishSlowdownFactor;
    public float LevelFinishRotationSpeed;
    public float ShakeAmplitudeGainFactor;
    public float ShakeFrequencyGainFactor;

    /// <summary>Where the camera heads for, behind that squad, in the menu or in play.</summary>
    public readonly Vector3 PlaceFor(in Squad squad, bool isWaitingForStart)
    {
        var offset = isWaitingForStart ? WaitingForStartOffset : Offset;
        var zoom = new Vector3(1, squad.CameraZoomFactor, squad.CameraZoomFactor);
        var stepPerUnit = new Vector3(0, OffsetStepPerUnitY, OffsetStepPerUnitZ);
        return squad.CenterOfMass + offset * zoom + stepPerUnit * Math.Max(squad.UnitsCount - 1, 0);
    }
}

public sealed class SquadFollowingCameraProvider : EcsComponentProvider<SquadFollowingCamera>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        base.AddComponentToEntity(owner);
    }
}
