namespace Velmora;

/// <summary>Turns a drag or a stick into a steering direction, for as long as the squad can be steered.</summary>
public sealed class PlayerInputSystem : IInitSystem, IRunSystem, IDestroySystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly UiService uiService = null!;
    [Inject] private readonly Filter<JoystickState> joysticks = null!;
    [Inject] private readonly Filter<UiClickEvent> clicks = null!;
    private Entity input;

    /// <summary>
    /// No widget can cover a stick, or a press that comes in the very frame of a click, so they are told to keep out.
    /// </summary>
    private bool IsMenuBusy =>
        runtimeData.GameplayState == GameplayState.WaitingForStart
        && (uiService.CurrentScreenType == UiScreenType.Shop || !uiService.IsEnableInput || !clicks.IsEmpty);

    public void Init() => input = world.Post(new PlayerInput());

    public void Run()
    {
        if (runtimeData.GameplayState is not (GameplayState.WaitingForStart or GameplayState.MainGameplay))
            return;

        ref var joystick = ref joysticks.First.Get<JoystickState>();
        if (IsMenuBusy)
            joystick.IsActive = false;

        input.Set(joystick switch
        {
            { IsActive: false } => default,
            { IsDirectMode: true } => new PlayerInput { IsInteracts = true, Direction = joystick.CurrentPosition },
            _ => new PlayerInput { IsInteracts = true, Direction = FollowDrag(joystick) },
        });
    }

    public void Destroy() => input.Remove<PlayerInput>();

    private Vector2 FollowDrag(JoystickState joystick)
    {
        var radius = staticData.Input.JoystickRadius * Screen.Dpi;
        var center = joystick.StartPosition;
        var offset = joystick.CurrentPosition - center;
        if (offset.LengthSquared() > radius * radius)
            offset = offset / offset.Length() * radius;

        world.Post(new ShowJoystickUiRequest { Center = center, Position = center + offset });
        return offset / radius;
    }
}
