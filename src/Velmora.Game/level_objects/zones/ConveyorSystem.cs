namespace Velmora;

/// <summary>Sets each belt back by a step and slides it home: it stays in place, yet carries what lies on it.</summary>
public sealed class ConveyorSystem : IRunSystem
{
    [Inject] private readonly Filter<Conveyor, MovementForceZone> conveyors = null!;

    public void Run()
    {
        foreach (var entity in conveyors)
        {
            var conveyor = entity.Get<Conveyor>();
            var home = conveyor.Rigidbody.Position;
            var step = entity.Get<MovementForceZone>().WorldDirection * (conveyor.Speed * Time.Step);
            conveyor.Rigidbody.Position = home - step;
            conveyor.Rigidbody.MovePosition(home);
        }
    }
}
