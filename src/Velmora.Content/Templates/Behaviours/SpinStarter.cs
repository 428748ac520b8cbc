namespace Velmora.Content;

/// <summary>Holds a spinning body until the run starts, so that the squad always finds it at the same angle.</summary>
public sealed class SpinStarter : RunBehaviour, IStepped
{
    public void OnStep()
    {
        if (!HasRunStarted)
            return;

        SceneObject.Get<EcsEntityGameObject>().Entity.Get<LinearRigidbodyRotation>().IsEnabled = true;
        IsEnabled = false;
    }
}
