namespace Velmora;

public static class SquadId
{
    public const int NoSquad = -1;
    public const int Player = 1;
}

/// <summary>What a squad's units that are not dead add up to, worked out once a frame.</summary>
public struct Squad
{
    public int Id;
    public Vector3 CenterOfMass;
    public int UnitsCount;

    /// <summary>The furthest any of them has come; it never goes back.</summary>
    public float UnitMaxPositionZ;

    // Each of these is the greatest among the units' tiers.
    public float CameraZoomFactor;
    public float SpeedModificator;
    public float ShakeFactor;

    /// <summary>The pull to the centre is paused, so that new units have room to spread.</summary>
    public bool IsIgnoringSquadGrouping;

    public float IgnoreSquadGroupingTime;
}

public sealed class SquadProvider : EcsComponentProvider<Squad>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner) =>
        owner.Entity.Set(new Squad { Id = SquadId.NoSquad, CenterOfMass = Vector3.Up });
}

public struct CreateSquadRequest : IRequest
{
    public int SquadId;
}
