namespace Velmora;

public enum CountIncrementerAction
{
    /// <summary>Counts like <see cref="Multiply"/>.</summary>
    None = 0,

    Multiply = 1,
    Plus = 2,
}

/// <summary>A gate that adds units to the squad, once.</summary>
public struct CountIncrementer
{
    public CountIncrementerAction Action;
    public int Count;

    /// <summary>How many units a squad of that size has after this gate.</summary>
    public readonly long ApplyTo(long unitsCount) =>
        Action == CountIncrementerAction.Plus ? unitsCount + Count : unitsCount * Count;
}

public sealed class CountIncrementerProvider : EcsComponentProvider<CountIncrementer>;
