/*
 * Makes one factory call per request with its prefab id, position, rotation and scale unchanged,
 * so two equal requests give two sprays in the same place.
 */
namespace Velmora;

/// <summary>Spawns the paint sprays that were asked for.</summary>
public sealed class PaintSprayCreationSystem : IRunSystem
{
    [Inject] private readonly EcsEntityGameObjectFactory factory = null!;
    [Inject] private readonly Filter<CreatePaintSprayRequest> requests = null!;

    public void Run()
    {
        foreach (var entity in requests)
        {
            var request = entity.Get<CreatePaintSprayRequest>();
            factory.Create(request.PrefabId, request.Position, request.Rotation, request.Scale);
        }
    }
}
