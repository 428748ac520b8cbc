namespace Velmora;

/// <summary>
/// Something to be done once that many seconds of frame time have passed, unless the level ends first.
/// </summary>
public struct DelayedAction : IRequest
{
    public float Delay;
    public float CurrentDelay;
    public Action ActionToExecute;
}
