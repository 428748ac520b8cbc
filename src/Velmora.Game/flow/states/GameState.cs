namespace Velmora;

/// <summary>What the application as a whole is doing.</summary>
public enum GameState
{
    None,
    Switching,
    Initialization,
    LevelsHub,
    Gameplay,
}

public sealed class GameStateComparer : EnumComparer<GameState>;
