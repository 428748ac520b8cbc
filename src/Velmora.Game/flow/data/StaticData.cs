namespace Velmora;

/// <summary>The root of all authored data; read-only once it has been initialised.</summary>
public sealed class StaticData
{
    public required EasingCurvesData EasingCurves { get; init; }

    public required GameFlowData GameFlow { get; init; }

    public required PrefabsLookup PrefabsLookup { get; init; }

    public required UiData Ui { get; init; }

    public required RewardsData Rewards { get; init; }

    public required ScoreData Score { get; init; }

    public required InputData Input { get; init; }

    public required PhysicsMaterialsData PhysicsMaterials { get; init; }

    public required UnitAnimationsData UnitAnimations { get; init; }

    public required UnitBakedAnimationsData UnitBakedAnimations { get; init; }

    public required CrowdLevelStartData CrowdLevelStart { get; init; }

    public required CrowdMovementData CrowdMovement { get; init; }

    public required CrowdDestroyData CrowdDestroy { get; init; }

    public required PickUpsData PickUps { get; init; }

    public required UnitTiersData UnitTiers { get; init; }

    public required BreakData Break { get; init; }

    public required SkinsData Skins { get; init; }

    public required VisualData Visual { get; init; }

    public required MiniMapData MiniMap { get; init; }

    public required MiniAnnouncerData MiniAnnouncer { get; init; }

    public required ShopData Shop { get; init; }

    public string MainCameraAssetPath { get; init; } = "";

    public string EventSystemPath { get; init; } = "";

    /// <summary>Whether start-up opens the in-game debug console.</summary>
    public bool IsDebuggerModeEnabled { get; init; }

    /// <summary>Builds the lookup tables. A table that repeats a key fails here.</summary>
    public void Init()
    {
        EasingCurves.Init();
        GameFlow.Init();
        PrefabsLookup.Init();
        Rewards.Init();
        Score.Init();
        UnitAnimations.Init();
        Shop.Init();
    }

    /// <summary>Has nothing to do: authored data is checked as it is loaded.</summary>
    public void CheckData() { }

    public void Cleanup() => Shop.Cleanup();
}
