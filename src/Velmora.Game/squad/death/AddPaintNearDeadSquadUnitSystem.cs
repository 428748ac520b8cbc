/*
 * Posts two paint requests for each dying unit whose death calls for splatters. It does not add
 * SquadUnitDeathProceed itself, so it has to run before that mark is set, and would post again on
 * each run until then.
 */
namespace Velmora;

/// <summary>Asks for a splat under each messy death, and a spray away from the killer.</summary>
public sealed class AddPaintNearDeadSquadUnitSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<SquadUnit, Painter, Dead>.Without<SquadUnitDeathProceed> dying = null!;

    public void Run()
    {
        foreach (var entity in dying)
        {
            var death = entity.Get<Dead>();
            if (!death.IsSplattersNeeded)
                continue;

            var painter = entity.Get<Painter>();
            var position = entity.Get<SquadUnit>().Transform.Position;
            world.Post(new CreatePaintSplattersRequest
            {
                Brush = painter.Brush,
                Position = position + Vector3.Up * painter.SizeScale,
                BoundsSize = painter.SplattersBoundsSize,
            });
            // The spray starts twice as high as the splat: at a SizeScale of 0.5, 1 above the unit
            // against 0.5. Position minus killer points from the killer through the unit.
            world.Post(new CreatePaintSprayRequest
            {
                PrefabId = PrefabId.PaintSprayEffect,
                Position = position + Vector3.Up * 2 * painter.SizeScale,
                Rotation = Quaternion.LookRotation(position - death.KillerPosition, Vector3.Up),
                Scale = new Vector3(painter.SizeScale),
            });
        }
    }
}
