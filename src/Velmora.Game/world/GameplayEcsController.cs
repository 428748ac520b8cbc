namespace Velmora;

/// <summary>
/// Builds the world of one attempt at a level and runs its three system groups. It all goes with the scene.
/// </summary>
public sealed class GameplayEcsController : Behaviour, IUpdated, IStepped
{
    private static readonly WorldCapacities Capacities = new(
        Entities: 2048, Filters: 256, ComponentPools: 2048, ComponentsPerEntity: 20, EntitiesPerFilter: 2048);

    private readonly GameplayStateSystems systemsList = new();
    private readonly EcsEntityGameObjectFactory entityGameObjectFactory = new();
    private readonly SystemGroup updateSystems;
    private readonly SystemGroup fixedUpdateSystems;
    private readonly SystemGroup collisionsProcessingSystems;
    private IGameController gameController = null!;
    private CoroutineService coroutineService = null!;
    private UiService uiService = null!;
    private HudService hudService = null!;
    private GameplaySceneData sceneData = null!;
    private bool isRunningCollisionsProcessingSystems;
    private Routine? collisionsProcessing;

    public GameplayEcsController()
    {
        updateSystems = new SystemGroup(World, "Update");
        fixedUpdateSystems = new SystemGroup(World, "Fixed Update");
        collisionsProcessingSystems = new SystemGroup(World, "Collisions Processing");
    }

    public World World { get; } = new(Capacities);

    private SystemGroup[] Groups => [updateSystems, fixedUpdateSystems, collisionsProcessingSystems];

    /// <summary>
    /// False before the start, and if the set-up failed part of the way: a half-made level must not be played.
    /// </summary>
    public bool IsSetUp => isRunningCollisionsProcessingSystems;

    public void OnFrame()
    {
        if (IsSetUp)
            updateSystems.Run();
    }

    public void OnStep()
    {
        if (!IsSetUp)
            return;

        // One failure must not end the processing of contacts for the rest of the level.
        if (collisionsProcessing is { HasFailed: true })
            collisionsProcessing = StartRoutine(ProcessCollisions());
        fixedUpdateSystems.Run();
    }

    protected override void OnStart()
    {
        var hasSetUp = false;
        try
        {
            hasSetUp = TrySetUp();
        }
        finally
        {
            // Nothing of a half-made level may act, not even in this frame's steps, while it waits to be unloaded.
            if (!hasSetUp)
            {
                foreach (var part in SceneObject.Parent!.Children)
                {
                    if (part != SceneObject)
                        part.SetActive(false);
                }
            }
        }
    }

    protected override void OnDisable()
    {
        // The game can be closed between the loading of the scene and its start.
        if (hudService is null)
            return;

        hudService.ShutdownHudElements();
        uiService.ShutdownAllScreens();
        uiService.Shutdown();
        coroutineService.StopAllRoutines();
        isRunningCollisionsProcessingSystems = false;
    }

    protected override void OnDestroy()
    {
        foreach (var group in Groups)
            group.Destroy();
        World.Destroy();
    }

    /// <returns>False if a system failed to init.</returns>
    private bool TrySetUp()
    {
        FindServices();
        FillGroups();

        // The screens are initialised while active, so that their widgets have woken.
        uiService.EnableAllScreens();
        foreach (var group in Groups)
            group.ProcessInjections();
        uiService.InitAllScreens(sceneData.MainCamera);
        uiService.DisableAllScreens();
        hudService.InitHudElements(sceneData.MainCamera);

        foreach (var group in Groups)
        {
            if (!group.Init())
                return false;
        }

        isRunningCollisionsProcessingSystems = true;
        collisionsProcessing = StartRoutine(ProcessCollisions());
        return true;
    }

    private void FindServices()
    {
        gameController = Service<IGameController>.Get(false);
        coroutineService = Stage.Current.Get<CoroutineService>();
        uiService = Stage.Current.Get<UiService>();
        hudService = Stage.Current.Get<HudService>();
        uiService.Init();

        Service<CoroutineService>.Set(coroutineService);
        Service<UiService>.Set(uiService);
        Service<HudService>.Set(hudService);

        sceneData = SceneObject.Get<GameplaySceneData>();
        sceneData.Init();
    }

    private void FillGroups()
    {
        systemsList.FillUpdateSystems(updateSystems);
        systemsList.FillFixedUpdateSystems(fixedUpdateSystems);
        systemsList.FillCollisionsProcessingSystems(collisionsProcessingSystems);
        foreach (var group in Groups)
            InjectSharedObjects(group);
        updateSystems.InjectUi(sceneData.UiEmitter);
    }

    private void InjectSharedObjects(SystemGroup group) => group
        .Inject(gameController)
        .Inject(gameController.StaticData)
        .Inject(gameController.StaticData.PrefabsLookup)
        .Inject(gameController.RuntimeData)
        .Inject(gameController.SaveData)
        .Inject(Service<ShopService>.Get(false))
        .Inject(coroutineService)
        .Inject(gameController.AnalyticsService)
        .Inject(uiService)
        .Inject(hudService)
        .Inject(sceneData)
        .Inject(sceneData.PoolsRootsData)
        .Inject(sceneData.PoolCapacitiesProvider)
        .Inject(entityGameObjectFactory)
        .Inject(this);

    private IEnumerator<Wait> ProcessCollisions()
    {
        while (isRunningCollisionsProcessingSystems)
        {
            yield return Wait.Step;
            collisionsProcessingSystems.Run();
        }
    }
}
