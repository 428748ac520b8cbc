namespace Velmora;

/// <summary>Gives one kick to each body that enters it.</summary>
public struct ImpulseForceZone
{
    public MovementForceId MovementForceId;

    /// <summary>In world axes, however the zone is turned.</summary>
    public Vector3 Direction;

    public float Force;
}

public sealed class ImpulseForceZoneProvider : EcsComponentProvider<ImpulseForceZone>;
