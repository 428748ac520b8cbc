namespace Velmora;

/// <summary>The parameters of a unit's animator, and the values that choose each animation.</summary>
public sealed class UnitAnimationsData
{
    /// <summary>The name of the integer parameter that chooses the animation.</summary>
    public required string State { get; init; }

    /// <summary>The name of the float parameter that shifts the animation in time.</summary>
    public required string Offset { get; init; }

    public required int Idle1 { get; init; }

    public required int Idle2 { get; init; }

    public required int Idle3 { get; init; }

    public required int Running { get; init; }

    public required int Flying { get; init; }

    public int StateHash { get; private set; }

    public int OffsetHash { get; private set; }

    public void Init()
    {
        StateHash = Animator.Hash(State);
        OffsetHash = Animator.Hash(Offset);
    }
}
