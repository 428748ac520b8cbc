namespace TarnelLibrary;

/// <summary>Asks for the removal of the entity it stands on, together with its scene object.</summary>
public struct DestroyRequest : IRequest;

/// <summary>Removes the objects whose removal has been asked for.</summary>
public sealed class DestroySystem : IRunSystem
{
    [Inject] private readonly EcsEntityGameObjectFactory factory = null!;
    [Inject] private readonly Filter<Ref<EcsEntityGameObject>, DestroyRequest> doomed = null!;

    public void Run()
    {
        foreach (var entity in doomed)
            factory.Destroy(entity.Get<Ref<EcsEntityGameObject>>().Value);
    }
}
