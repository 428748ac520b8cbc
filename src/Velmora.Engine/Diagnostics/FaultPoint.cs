namespace Velmora.Engine;

/// <summary>A kind of place where the engine hands control to the game, and where a test may make it fail.</summary>
public enum FaultPoint
{
    /// <summary>A system's run step.</summary>
    System,

    /// <summary>A behaviour's step or frame callback.</summary>
    Behaviour,

    /// <summary>A step of a routine, which then fails as it comes to its next wait.</summary>
    Routine,

    /// <summary>A callback at the end of a tween or inside a sequence.</summary>
    TweenCallback,

    /// <summary>The writing of a file that outlives the run.</summary>
    FileWrite,
}
