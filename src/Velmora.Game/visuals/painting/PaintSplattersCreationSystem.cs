/*
 * Checks every request against every surface, so one splat can land on several. The test compares
 * bounding boxes only, and a surface outside the reach gets no call, so one with deferred textures
 * doesn't create them for it.
 */
namespace Velmora;

/// <summary>Queues each requested splat on every paintable surface within its reach.</summary>
public sealed class PaintSplattersCreationSystem : IRunSystem
{
    [Inject] private readonly Filter<CreatePaintSplattersRequest> requests = null!;
    [Inject] private readonly Filter<Paintable> surfaces = null!;

    public void Run()
    {
        foreach (var entity in requests)
        {
            var request = entity.Get<CreatePaintSplattersRequest>();
            var reach = new Bounds(request.Position, new Vector3(request.BoundsSize));
            foreach (var surface in surfaces)
            {
                ref var paintable = ref surface.Get<Paintable>();
                if (paintable.Collider.Bounds.Intersects(reach))
                    paintable.PaintTarget.AddSplatter(request.Position, paintable.StickingDirection, request.Brush);
            }
        }
    }
}
