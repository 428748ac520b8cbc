namespace Velmora.Tools;

/// <summary>Something on the track, and what a player expects it to do to the squad.</summary>
internal abstract class Landmark(Collider collider)
{
    public Collider Collider => collider;

    /// <summary>Where it was when last looked at.</summary>
    public Footprint Place { get; private set; } = Footprint.Of(collider);

    public virtual bool IsThere => collider is { IsEnabled: true, SceneObject.IsActive: true };

    /// <summary>Null for what makes no difference to the way a player steers.</summary>
    public static Landmark? Recognise(Collider collider)
    {
        var entity = collider.SceneObject.FindInParents<EcsEntityGameObject>()?.Entity ?? Entity.Null;
        return collider switch
        {
            _ when entity.Has<InstantKillObstacle>() || entity.Has<InstantDestroyObstacle>() => new Hazard(collider),
            _ when entity.Has<Explosive>() => new Bomb(collider, entity.Get<Explosive>().Radius),
            _ when entity.Has<Bonus>() => new Gateway(collider, entity),
            _ when entity.Has<Coin>() => new Treasure(collider),
            _ when entity.Has<LevelEndPoint>() => new Goal(collider),
            _ when entity.Has<ImpulseForceZone>() => new Springboard(collider, entity.Get<ImpulseForceZone>()),
            _ when entity.Has<MovementForceZone>() => new Current(collider, entity.Get<MovementForceZone>()),
            { IsTrigger: true } => null,
            _ when entity.Has<Breakable>() => new Obstruction(collider, entity.Get<Breakable>().MassToBreak),
            _ when entity.Has<Pushable>() => new Obstruction(collider, entity.Get<Pushable>().MassToPush),
            _ when entity.Has<SquadUnit>() || entity.Has<Broken>() => null,
            _ when collider.Bounds.Max.Y < Floor.StepHeight => new Floor(collider),
            _ => new Obstruction(collider, float.PositiveInfinity),
        };
    }

    /// <summary>Called in every frame.</summary>
    public virtual void Watch()
    {
    }

    public void Look() => Place = Footprint.Of(collider);

    /// <summary>Does to the squad what it would do during the squad's latest step.</summary>
    public abstract void ActOn(ImaginedSquad squad);
}
