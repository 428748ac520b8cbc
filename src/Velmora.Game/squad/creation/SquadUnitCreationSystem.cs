/*
 * Works through the queued requests, at most 11 a run, to spread the cost of a large crowd. Create
 * picks the prefab by type, queues the tier and material as components for other code to apply,
 * then sets up collider and animation.
 */
namespace Velmora;

/// <summary>Makes the units that are asked for, a few each physics step.</summary>
public sealed class SquadUnitCreationSystem : IRunSystem
{
    private const int MaxUnitsPerStep = 11;
    private const float NewbornRadius = 0.05f;

    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly EcsEntityGameObjectFactory factory = null!;
    [Inject] private readonly Filter<CreateSquadUnitRequest> requests = null!;

    public void Run()
    {
        var created = 0;
        foreach (var entity in requests)
        {
            Create(entity.Get<CreateSquadUnitRequest>());
            // Removing the request marks it as served; those past the limit keep theirs for the
            // next run. Twenty-five requests take three runs: 11, 11 and 3.
            entity.Remove<CreateSquadUnitRequest>();
            if (++created == MaxUnitsPerStep)
                break;
        }
    }

    private void Create(in CreateSquadUnitRequest request)
    {
        var isForGameplay = request.SquadUnitType == SquadUnitType.ForGameplay;
        var prefabId = isForGameplay ? PrefabId.SquadUnit : PrefabId.SquadUnitForPresentation;
        var entity = factory.Create(prefabId, request.Position, request.Rotation, request.Scale).Entity;
        entity.Set(new VisualReplacement { Material = staticData.Visual.UnitMaterial });
        entity.Set(new SwitchUnitTierRequest { UnitTier = request.UnitTier });

        ref var unit = ref entity.Get<SquadUnit>();
        unit.SquadId = request.SquadId;
        if (isForGameplay)
        {
            // Only the gameplay branch touches the radius and the baked animator, as a
            // presentation unit has an Animator instead.
            var radius = entity.Get<CapsuleColliderRadiusFit>();
            radius.Collider.Radius = request.UseDefaultRadius ? radius.TargetRadius : NewbornRadius;
            unit.BakedAnimator!.Play(staticData.UnitBakedAnimations.Running, request.MeshAnimationOffset);
        }
        else
        {
            unit.Animator!.SetInteger(staticData.UnitAnimations.StateHash, request.AnimationState);
        }
    }
}
