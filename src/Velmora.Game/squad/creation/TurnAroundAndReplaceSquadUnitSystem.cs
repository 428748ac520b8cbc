namespace Velmora;

/// <summary>
/// Turns presentation units until they face the track, then swaps each for a gameplay unit in mid-stride.
/// </summary>
public sealed class TurnAroundAndReplaceSquadUnitSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<SquadUnit, TurnAround>.Without<Dead> turning = null!;

    public void Run()
    {
        foreach (var entity in turning)
        {
            var unit = entity.Get<SquadUnit>();

            // Y is the sine of half the heading: it starts at 1, and reaches 0 facing forward either way round.
            if (unit.Rigidbody.Rotation.Y > 0)
            {
                var way = entity.Get<TurnAround>().IsClockwise ? Vector3.Up : -Vector3.Up;
                unit.Rigidbody.AngularVelocity = way * staticData.CrowdLevelStart.TurnAroundSpeed;
                continue;
            }

            unit.Rigidbody.AngularVelocity = Vector3.Zero;
            unit.Rigidbody.DetectCollisions = false;
            entity.Remove<SquadUnit>();
            entity.Remove<TurnAround>();
            entity.Get<DestroyRequest>();
            world.Post(ReplacementFor(unit));
        }
    }

    private CreateSquadUnitRequest ReplacementFor(SquadUnit unit) => new()
    {
        SquadUnitType = SquadUnitType.ForGameplay,
        Position = unit.Rigidbody.Position,
        Rotation = Quaternion.Identity,
        Scale = unit.Transform.LocalScale,
        UseDefaultRadius = true,
        UnitTier = staticData.UnitTiers.DefaultTier,
        MeshAnimationIndex = staticData.UnitBakedAnimations.Running,
        MeshAnimationOffset =
            unit.Animator!.GetFloat(staticData.UnitAnimations.OffsetHash) + unit.Animator.NormalizedTime,
        SquadId = unit.SquadId,
    };
}
