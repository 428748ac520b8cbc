namespace TarnelLibrary;

/// <summary>Asks for a pooled object at a world pose.</summary>
public struct CreateRequest : IRequest
{
    public int PrefabId;
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Scale;
}

/// <summary>Spawns the objects that have been asked for.</summary>
public sealed class CreationSystem : IRunSystem
{
    [Inject] private readonly EcsEntityGameObjectFactory factory = null!;
    [Inject] private readonly Filter<CreateRequest> requests = null!;

    public void Run()
    {
        foreach (var entity in requests)
        {
            var request = entity.Get<CreateRequest>();
            factory.Create(request.PrefabId, request.Position, request.Rotation, request.Scale);
        }
    }
}
