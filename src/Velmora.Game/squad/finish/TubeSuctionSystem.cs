/*
 * Adds a force towards the suction point to each unit tagged SuctionByTube, then compares the
 * distance left along z with three thresholds. They are tested independently on each run, so the
 * order in which collisions, size and the unit itself go depends on the Tube's values.
 */
namespace Velmora;

/// <summary>Pulls finished units to the suction point, slims them to fit, and removes them there.</summary>
public sealed class TubeSuctionSystem : IRunSystem
{
    [Inject] private readonly Filter<Tube> tubes = null!;
    [Inject] private readonly Filter<MovementReceiver, SuctionByTube> units = null!;

    public void Run()
    {
        foreach (var tube in tubes)
        {
            foreach (var unit in units)
                Pull(unit, tube.Get<Tube>());
        }
    }

    private static void Pull(Entity unit, in Tube tube)
    {
        var receiver = unit.Get<MovementReceiver>();
        var toTube = tube.SuctionPoint.Position - receiver.Rigidbody.Position;
        receiver.Forces.Add(new MovementForce(
            MovementForceId.Movement,
            toTube.Normalized,
            tube.SuctionSpeed,
            ForceApplyMode.Additive,
            MovementType.Force));

        // The distance is signed: with a threshold of 3 and the point at z 100, a unit at 97
        // qualifies, and so does one that has overshot to 101.
        if (toTube.Z <= tube.DisableCollisionsDeltaZ)
            receiver.Rigidbody.DetectCollisions = false;
        if (toTube.Z <= tube.StartToScaleDownDeltaZ && unit.Has<ScaleFit>())
            unit.Get<ScaleFit>().TargetScale = Vector3.One;
        if (toTube.Z <= tube.DestroyDeltaZ)
            unit.Get<DestroyRequest>();
    }
}
