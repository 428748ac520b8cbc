namespace Velmora;

/// <summary>
/// Every rule of a level, in the order in which it runs. The order is part of the game: a request is served by the
/// next system down the list that reads it, and is gone at its one-frame rule.
/// </summary>
public sealed class GameplayStateSystems
{
    /// <summary>Once a frame, after the frame's physics steps.</summary>
    public void FillUpdateSystems(SystemGroup group) => group
        .Add(new PoolsSystem())
        .Add(new RegistrationEntitiesSystem())
        .Add(new GameplayInputSystem())
        .Add(new PlayerInputSystem())
        .Add(new JoystickUiSystem()).OneFrame<ShowJoystickUiRequest>()

        .Add(new StartLevelSystem())
        .Add(new RestartLevelSystem()).OneFrame<RestartCurrentLevelRequest>()
        .Add(new NextLevelSystem()).OneFrame<GoToNextLevelRequest>().OneFrame<HideFlaskTubeRequest>()
        .Add(new GameplayStateChangerSystem())

        .Add(new DelayedExecutionSystem())
        .Add(new UiFlowSystem())
        .Add(new MainMenuScreenUiSystem())
        .Add(new ShopScreenUiSystem())
        .Add(new GameplayScreenUiSystem())
        .Add(new FailedScreenUiSystem())
        .Add(new LevelCompletedUiSystem())
        .Add(new FaderUiSystem())

        .Add(new CreationSystem()).OneFrame<CreateRequest>()
        .Add(new SquadCreationSystem()).OneFrame<CreateSquadRequest>()
        .Add(new SwitchUnitTierSystem())

        .Add(new ProgressionSkinSystem()).OneFrame<ApplyProgressionSkinRequest>().OneFrame<SkipProgressionSkinRequest>()
        .Add(new SquadUnitSkinChangeSystem()).OneFrame<UpdateSquadUnitSkinRequest>()
        .Add(new VisualReplacementSystem())
        .Add(new AnimationWithOffsetSystem())
        .Add(new ProcessBakedAnimationsSystem())
        .Add(new ConveyorViewSystem())
        .Add(new FlaskTubeViewSystem()).OneFrame<ActivateFlaskTubeRequest>()

        .Add(new LifetimeSystem())
        .Add(new LinearMovementSystem())
        .Add(new LinearRotationSystem())
        .Add(new UpdateCenterOfMassSystem())
        .Add(new ScaleFitSystem())
        .Add(new ExplosionSystem())

        .Add(new SquadIgnoringSquadGroupingSystem())
        .Add(new SquadParametersSystem())
        .Add(new UpdateRuntimeDataRelatedToSquadSystem())
        .Add(new SquadUnitPusherPositionSystem())
        .Add(new StartSquadUnitTurnAroundSystem())
        .Add(new SwitchSquadUnitToDeadView())
        .Add(new AddPaintNearDeadSquadUnitSystem())

        .Add(new SwitchToFlyingToTubeCameraSystem())
        .Add(new ScoreSystem()).OneFrame<VisitedBonusEvent>().OneFrame<UpdateScoreRequest>()
        .Add(new MiniAnnouncerSystem()).OneFrame<MiniAnnouncerCreateRequest>()
        .Add(new ShowingResultsSequenceSystem())

        .Add(new ChangeVirtualCameraSystem()).OneFrame<ChangeVirtualCameraRequest>()
        .Add(new UpdateDollyTrackPathSystem()).OneFrame<UpdateDollyTrackPathRequest>()
        .Add(new SquadFollowingCameraSystem())
        .Add(new FlyingToTubeCameraSystem())
        .Add(new FaderSystem()).OneFrame<PlayFaderSequenceRequest>()

        .Add(new PaintSplattersCreationSystem()).OneFrame<CreatePaintSplattersRequest>()
        .Add(new ProcessPaintTargetsSystem())
        .Add(new PaintSprayCreationSystem()).OneFrame<CreatePaintSprayRequest>()

        .Add(new DestroySquadUnitBehindCameraSystem())
        .Add(new DestroyFallenSquadUnitSystem())
        .Add(new MarkSquadUnitDeathProceedSystem())
        .Add(new DestroyDeadSystem())
        .Add(new CreationSystem()).OneFrame<CreateRequest>()
        .Add(new DestroySystem())

        .Add(new ChangeGameplayStateSystem()).OneFrame<ChangeGameplayStateEvent>();

    /// <summary>Before each physics step is simulated.</summary>
    public void FillFixedUpdateSystems(SystemGroup group) => group
        .Add(new TurnAroundAndReplaceSquadUnitSystem())
        .Add(new SquadUnitCreationSystem())
        .Add(new SwitchUnitTierSystem())
        .Add(new RecoverFromDeadBodySystem())
        .Add(new CapsuleColliderRadiusFitSystem())

        .Add(new GroundedSystem())
        .Add(new CustomGravitySystem())
        .Add(new LinearXZVelocitySystem())
        .Add(new LinearRigidbodyRotationSystem())
        .Add(new ConveyorSystem())
        .Add(new SquadUnitMovementSystem())
        .Add(new TubeSuctionSystem())

        .Add(new MovementSystem())
        .Add(new CustomPhysicsMovementSystem())
        .Add(new SwitchToDeadBodySystem());

    /// <summary>After each physics step, over the contacts it reported.</summary>
    public void FillCollisionsProcessingSystems(SystemGroup group) => group
        .Add(new FuseSystem())
        .Add(new ImpulseForceZoneSystem())
        .Add(new MovementForceZoneSystem())
        .Add(new CoinPickUpSystem())

        .Add(new CountIncrementerSystem())
        .Add(new UnitTierSwitcherSystem())
        .Add(new DisableBonusSystem()).OneFrame<DisableBonusRequest>()

        .Add(new PushableSystem())
        .Add(new BreakableSystem())
        .Add(new InstantKillObstacleSystem())
        .Add(new InstantDestroyObstacleSystem())
        .Add(new PrepareSquadUnitForTubeSuctionSystem())

        .Add(new TrampolineViewSystem())
        .Add(new TubeViewSystem())
        .Add(new CleaningSystem())
        .Add(new BrokenSystem())
        .Add(new InteractionsCleanSystem());
}
