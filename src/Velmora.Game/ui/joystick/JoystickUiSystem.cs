namespace Velmora;

/// <summary>Shows the joystick where it is asked for, and hides it in any frame in which it is not.</summary>
public sealed class JoystickUiSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly GameplaySceneData sceneData = null!;
    [Inject] private readonly Filter<ShowJoystickUiRequest> requests = null!;

    public void Run()
    {
        if (!staticData.Input.IsJoystickVisible)
            return;

        SetEnabled(!requests.IsEmpty);
        foreach (var entity in requests)
        {
            var request = entity.Get<ShowJoystickUiRequest>();
            sceneData.JoystickUi.Background.Transform.Position = new Vector3(request.Center, 0);
            sceneData.JoystickUi.Stick.Transform.Position = new Vector3(request.Position, 0);
        }
    }

    private void SetEnabled(bool isEnabled) => sceneData.JoystickUi.SceneObject.SetActive(isEnabled);
}
