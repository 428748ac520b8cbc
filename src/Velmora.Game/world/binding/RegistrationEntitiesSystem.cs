/*
 * Init hands every EcsEntityGameObject found in the current stage to the factory for binding. The
 * logged total counts the objects found, including those the factory skips because they already
 * have a pool slot.
 */
namespace TarnelLibrary;

/// <summary>Binds the objects placed in the level scene to entities.</summary>
public sealed class RegistrationEntitiesSystem : IInitSystem
{
    [Inject] private readonly EcsEntityGameObjectFactory factory = null!;

    public void Init()
    {
        Log.Message("Registering Entities...");
        var placed = Stage.Current.FindAll<EcsEntityGameObject>();
        foreach (var entityGameObject in placed)
            factory.RegisterEntity(entityGameObject);
        Log.Message($"Entities Registered. Total: {placed.Length}");
    }
}
