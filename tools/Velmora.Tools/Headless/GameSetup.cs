namespace Velmora.Tools;

/// <summary>How a game without a window is to start.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; }

    /// <summary>The level to begin in, counted from 1; without it, the one that the save file names.</summary>
    public int? Level { get; init; }

    /// <summary>Changes the player's progress after it is loaded and before the first level is.</summary>
    public Action<SaveData>? Progress { get; init; }

    /// <summary>Without it, the shipped data.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Without it, a fresh folder that goes with the game.</summary>
    public string? SaveFolder { get; init; }

    public double FrameSeconds { get; init; } = Time.Step;

    /// <summary>The engine's fault hook, which a test may use to make the game fail.</summary>
    public Action<FaultPoint>? FaultHook { get; init; }
}
