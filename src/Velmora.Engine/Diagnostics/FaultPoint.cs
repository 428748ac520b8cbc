namespace Velmora.Engine;

/// <summary>A kind of place where the engine hands control to the game, and where a test may make it fail.</summary>
public enum FaultPoint
{
    /// <summary>A system's init step.</summary>
    SystemInit,

    /// <summary>A system's run step.</summary>
    SystemRun,

    /// <summary>A system's run step, after it has visited some of its entities and before it visits the next.</summary>
    SystemVisit,

    /// <summary>A system's destroy step.</summary>
    SystemDestroy,

    /// <summary>A behaviour's wake, enable, start, disable or destroy callback, or a report of a pause.</summary>
    Lifecycle,

    /// <summary>A behaviour's step or frame callback.</summary>
    Behaviour,

    /// <summary>A step of a routine, which then fails as it comes to its next wait.</summary>
    Routine,

    /// <summary>A tween's or a sequence's frame, with the callbacks at its end or inside it.</summary>
    TweenCallback,

    /// <summary>
    /// An animator's pass over its authored transitions and poses, or a method that a clip calls at one of its moments.
    /// </summary>
    Animation,

    /// <summary>A click, a drag or another event of the user interface, or the drawing of a canvas.</summary>
    UiEvent,

    /// <summary>A listener of an input action.</summary>
    InputAction,

    /// <summary>A trigger or collision listener.</summary>
    Contact,

    /// <summary>A call that was asked for later: after a delay, in the next frame or in every frame.</summary>
    Timer,

    /// <summary>A listener of a change in the game's data.</summary>
    DataEvent,

    /// <summary>The writing of a file that outlives the run.</summary>
    FileWrite,
}
