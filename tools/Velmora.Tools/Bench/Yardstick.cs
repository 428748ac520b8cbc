using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Velmora.Tools;

/// <summary>
/// A copy of a game's crowd in the bare physics library, with the library's own contacts. The units have the same
/// size and places, are steered by the same rule, and are solved with the same settings as in the game.
/// </summary>
public sealed class Yardstick : IDisposable
{
    private static readonly Vector3 FloorSize = new(40, 1, 600);

    private readonly Jitter2.World simulation = new()
    {
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (12, 2),
    };

    private readonly List<RigidBody> units = [];
    private readonly CrowdMovementData tuning;

    public Yardstick(HeadlessGame game)
    {
        tuning = game.StaticData.CrowdMovement;
        Add(new BoxShape(FloorSize), Vector3.Up * -FloorSize.Y / 2).MotionType = MotionType.Static;
        foreach (var entity in game.Units)
        {
            var capsule = entity.Get<CapsuleColliderRadiusFit>().Collider;
            var shape = new CapsuleShape(capsule.Radius, capsule.Height - 2 * capsule.Radius);
            var unit = Add(shape, capsule.Bounds.Center);
            unit.AllowedMotion = MotionAxes.Linear;
            units.Add(unit);
        }
    }

    /// <summary>Sends every unit forward and towards the middle of the crowd.</summary>
    public void Steer()
    {
        var middle = units.Aggregate(Vector3.Zero, (sum, unit) => sum + (Vector3)unit.Position) / units.Count;
        foreach (var unit in units)
        {
            var inwards = (middle - (Vector3)unit.Position) with { Y = 0 };
            var speed = inwards.Length() > tuning.MinimalDistanceToSquadCenter ? tuning.MovementToSquadCenterSpeed : 0;
            unit.Velocity = Vector3.Forward * tuning.MovementForwardSpeed + inwards.Normalized * speed;
        }
    }

    public void Step() => simulation.Step(Time.Step, multiThread: false);

    public void Dispose() => simulation.Dispose();

    private RigidBody Add(RigidBodyShape shape, Vector3 position)
    {
        var body = simulation.CreateRigidBody();
        body.Position = position;
        body.AddShape(shape);
        (body.AffectedByGravity, body.Damping, body.Friction) = (false, (0, 0), 0);
        return body;
    }
}
