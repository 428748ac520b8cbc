/*
 * Looks up the level's shared objects on the current stage and keeps them in properties, which are
 * null until Init has run. GameplayEcsController calls Init before it injects these objects into
 * the system groups and passes the camera to the screens and the HUD.
 */
namespace Velmora;

/// <summary>The scene-wide objects of a level, found once for the systems that need them.</summary>
public sealed class GameplaySceneData : Behaviour
{
    public const string RootName = "Level";
    public const string PoolsRootName = "Pools";

    public PoolsRootsData PoolsRootsData { get; set; } = null!;

    public PoolCapacitiesProvider PoolCapacitiesProvider { get; set; } = null!;

    public Camera MainCamera { get; set; } = null!;

    public UiEmitter UiEmitter { get; set; } = null!;

    public JoystickUi JoystickUi { get; set; } = null!;

    public void Init() => FindObjectsOnScene(Stage.Current);

    private void FindObjectsOnScene(Stage stage)
    {
        PoolsRootsData = new PoolsRootsData(stage.Get(RootName), stage.Get(PoolsRootName));
        PoolCapacitiesProvider = stage.Get<PoolCapacitiesProvider>();
        MainCamera = Camera.Main;
        UiEmitter = stage.Get<UiEmitter>();
        // The search includes inactive objects, so a hidden joystick is found too.
        JoystickUi = stage.Get<JoystickUi>(includeInactive: true);
    }
}
