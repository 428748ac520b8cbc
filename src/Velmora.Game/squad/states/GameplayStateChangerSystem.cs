/*
 * Takes a level from waiting through play, the finish and the two flights to the results, or from
 * play to failure. Run looks at the stored state and posts a ChangeGameplayStateEvent when the
 * condition for leaving it holds. ChangeGameplayStateSystem stores the new state afterwards, so
 * nothing changes within this Run. Init writes the first state directly, without an event, so
 * listeners hear nothing of it.
 */
namespace Velmora;

/// <summary>Decides when the level moves on to its next state, at most once a frame.</summary>
public sealed class GameplayStateChangerSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly IAnalyticsService analytics = null!;
    [Inject] private readonly Filter<SquadUnit>.Without<Dead, SuctionByTube> liveUnits = null!;
    [Inject] private readonly Filter<SquadUnit, SuctionByTube>.Without<Dead> unitsInTube = null!;
    [Inject] private readonly Filter<CreateSquadUnitRequest> unitsToCome = null!;
    [Inject] private readonly Filter<PlayerInput> input = null!;
    [Inject] private readonly Filter<FlyingToTubeCameraReachedTubeEvent> cameraArrivals = null!;
    /// <summary>
    /// Frame time spent in that state so far. Nothing sets it back, so it covers one pass through
    /// the states.
    /// </summary>
    private float currentUnitsCrossingFinishLineTime;
    private float currentUnitsFlyingToTubeTime;

    private GameFlowData Flow => staticData.GameFlow;

    public void Init() => runtimeData.GameplayState = GameplayState.WaitingForStart;

    public void Run()
    {
        switch (runtimeData.GameplayState)
        {
            case GameplayState.WaitingForStart when !liveUnits.IsEmpty && input.First.Get<PlayerInput>().IsInteracts:
                AnalyticsEvents.FirstTap(analytics, saveData);
                AnalyticsEvents.LevelStart(analytics, saveData);
                ChangeTo(GameplayState.MainGameplay);
                break;

            // Has to stand before the losing case: units in the tube are left out of liveUnits, so
            // when the last one is sucked in, that filter is empty although the level is won.
            case GameplayState.MainGameplay when !unitsInTube.IsEmpty:
                ChangeTo(GameplayState.UnitsCrossingFinishLine);
                break;

            // Units that are requested but not yet created still keep the level going.
            case GameplayState.MainGameplay when liveUnits.IsEmpty && unitsToCome.IsEmpty:
                AnalyticsEvents.LevelLose(analytics, saveData);
                ChangeTo(GameplayState.LevelFailed);
                break;

            case GameplayState.UnitsCrossingFinishLine:
                currentUnitsCrossingFinishLineTime += Time.Delta;
                // The time limit lets the level move on even if some live unit never reaches the
                // tube.
                if (liveUnits.IsEmpty || currentUnitsCrossingFinishLineTime >= Flow.UnitsCrossingFinishLineMaxTime)
                    ChangeTo(GameplayState.UnitsFlyingToTube);
                break;

            case GameplayState.UnitsFlyingToTube:
                currentUnitsFlyingToTubeTime += Time.Delta;
                if (unitsInTube.IsEmpty || currentUnitsFlyingToTubeTime >= Flow.UnitsFlyingToTubeMaxTime)
                    ChangeTo(GameplayState.CameraFlyingToTube);
                break;

            case GameplayState.CameraFlyingToTube when !cameraArrivals.IsEmpty:
                AnalyticsEvents.LevelComplete(analytics, saveData);
                ChangeTo(GameplayState.ShowingResults);
                break;
        }
    }

    private void ChangeTo(GameplayState next) => world.Post(new ChangeGameplayStateEvent { NextGameplayState = next });
}
