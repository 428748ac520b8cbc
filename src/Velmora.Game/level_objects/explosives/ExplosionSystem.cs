namespace Velmora;

/// <summary>Throws everything away from the explosives that have gone off, and kills what stands too near.</summary>
public sealed class ExplosionSystem : IRunSystem
{
    [Inject] private readonly Filter<Explosive, Dead> explosives = null!;
    [Inject] private readonly Filter<PhysicsObject>.Without<Dead> targets = null!;

    public void Run()
    {
        foreach (var entity in explosives)
            Blast(entity.Get<Explosive>());
    }

    private void Blast(Explosive explosive)
    {
        var center = explosive.Transform.Position + explosive.Transform.Rotation.Rotate(explosive.ExplosionCenter);
        foreach (var target in targets)
        {
            if (!target.Has<Explodable>() && !target.Has<MovementReceiver>())
                continue;

            var away = target.Get<PhysicsObject>().Collider.ClosestPoint(center) - center;
            if (away.Length() > explosive.Radius)
                continue;

            var strength = explosive.StrengthAt(away.Length());
            ProcessExplodable(target, strength, center, explosive.IsSplattersNeeded);
            ProcessMovementReceiver(target, strength, away.Normalized);
        }
    }

    private static void ProcessExplodable(Entity target, float strength, Vector3 center, bool isSplattersNeeded)
    {
        if (target.Has<Explodable>() && strength >= target.Get<Explodable>().ForceToDestroy)
            target.Set(new Dead { KillerPosition = center, IsSplattersNeeded = isSplattersNeeded });
    }

    private static void ProcessMovementReceiver(Entity target, float strength, Vector3 direction)
    {
        if (target.Has<MovementReceiver>())
        {
            target.Get<MovementReceiver>().Forces.Add(new MovementForce(
                MovementForceId.Explosions, direction, strength, ForceApplyMode.Additive, MovementType.Impulse));
        }
    }
}
