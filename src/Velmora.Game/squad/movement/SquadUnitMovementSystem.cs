/*
 * Adds forces to the MovementReceiver of units outside the tube, during main gameplay and while
 * units cross the finish; it moves no body itself. Run builds the forward and steering forces once
 * and shares them among the units, and works out only the grouping force for each unit.
 */
namespace Velmora;

/// <summary>Runs the units forward and, until the finish, draws them together and steers them.</summary>
public sealed class SquadUnitMovementSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<PlayerInput> input = null!;
    [Inject] private readonly Filter<SquadUnit, MovementReceiver, Grounded>.Without<SuctionByTube> units = null!;

    private CrowdMovementData Tuning => staticData.CrowdMovement;

    public void Run()
    {
        var state = runtimeData.GameplayState;
        if (state is not (GameplayState.MainGameplay or GameplayState.UnitsCrossingFinishLine) || units.IsEmpty)
            return;

        // The player's squad supplies the pace and the centre for all units handled here, whatever
        // squad id they carry.
        var squad = runtimeData.SquadsData[SquadId.Player];
        var pace = squad.SpeedModificator;
        var forward = Force(MovementForceId.Movement, Vector3.Forward, Tuning.MovementForwardSpeed * pace);
        var steering = Force(MovementForceId.Input, SteeringDirection(), Tuning.InputSpeed * pace);

        foreach (var entity in units)
        {
            ref var unit = ref entity.Get<SquadUnit>();
            if (unit.SquadId == SquadId.NoSquad)
                continue;

            var forces = entity.Get<MovementReceiver>().Forces;
            forces.Add(forward);
            // Once units are crossing the finish, only the forward force is left.
            if (state != GameplayState.MainGameplay)
                continue;

            // Units in the air are still driven and steered but not grouped. Y is zeroed so that
            // the pull stays level and does not lift or press down a unit.
            if (entity.Get<Grounded>().IsGrounded && !squad.IsIgnoringSquadGrouping)
                forces.Add(Grouping((squad.CenterOfMass - unit.Rigidbody.Position) with { Y = 0 }));
            forces.Add(steering);
        }
    }

    private static MovementForce Force(MovementForceId id, Vector3 direction, float speed) =>
        new(id, direction, speed, ForceApplyMode.Additive, MovementType.Force);

    private Vector3 SteeringDirection()
    {
        // Relies on the PlayerInput that PlayerInputSystem posts in its Init. Screen y becomes
        // world z, and the vector is not normalised, so a stick at half tilt gives half the vector
        // of a full one.
        var stick = input.First.Get<PlayerInput>().Direction;
        var alongFactor = stick.Y >= 0 ? Tuning.InputSpeedZForwardFactor : Tuning.InputSpeedZBackwardFactor;
        return new Vector3(stick.X * Tuning.InputSpeedXFactor, 0, stick.Y * alongFactor);
    }

    /// <summary>
    /// Near the centre the force is zero, which spares units a full-speed pull back and forth
    /// across it and avoids normalising a vector of almost no length.
    /// </summary>
    private MovementForce Grouping(Vector3 toCenter) => toCenter.Length() > Tuning.MinimalDistanceToSquadCenter
        ? Force(MovementForceId.SquadGrouping, toCenter.Normalized, Tuning.MovementToSquadCenterSpeed)
        : Force(MovementForceId.SquadGrouping, Vector3.Zero, 0);
}
