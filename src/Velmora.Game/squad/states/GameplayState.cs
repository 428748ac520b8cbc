namespace Velmora;

/// <summary>The stage that the level being played has reached.</summary>
public enum GameplayState
{
    None,
    WaitingForStart,
    MainGameplay,
    UnitsCrossingFinishLine,
    UnitsFlyingToTube,
    CameraFlyingToTube,
    ShowingResults,
    LevelFailed,
}

public sealed class GameplayStateComparer : EnumComparer<GameplayState>;
