namespace Velmora.Content;

/// <summary>What one gate of a row does, and how it says so.</summary>
public abstract record GateChoice
{
    public abstract Color Color { get; }

    /// <summary>Empty for a gate that writes its own label.</summary>
    public virtual string Label => "";

    /// <summary>Null if the text names no gate.</summary>
    public static GateChoice? Parse(string text) => text switch
    {
        ['+', .. var digits] when int.TryParse(digits, out var count) && count > 0 =>
            new CountChoice(CountIncrementerAction.Plus, count),
        ['x', .. var digits] when int.TryParse(digits, out var count) && count > 0 =>
            new CountChoice(CountIncrementerAction.Multiply, count),
        ['T', ..] when Enum.IsDefined(typeof(UnitTier), text) => new TierChoice(Enum.Parse<UnitTier>(text)),
        _ => null,
    };

    public abstract void AddEffectTo(SceneObject gate);
}

/// <summary>A gate that adds to the squad or multiplies it.</summary>
public sealed record CountChoice(CountIncrementerAction Action, int Count) : GateChoice
{
    public override Color Color => Action == CountIncrementerAction.Plus ? Palette.GateBlue : Palette.GateGreen;

    public override void AddEffectTo(SceneObject gate) => gate.With(
        new CountIncrementerProvider { Component = new() { Action = Action, Count = Count } },
        new CountIncrementerView());
}

/// <summary>A gate that gives every unit one size.</summary>
public sealed record TierChoice(UnitTier Tier) : GateChoice
{
    /// <summary>The tier whose units have the figure's own size.</summary>
    private const UnitTier LifeSize = UnitTier.Tier4;

    public bool Grows => Tier >= LifeSize;

    /// <summary>The gate back to life size grows small units and shrinks big ones.</summary>
    public bool HasDirection => Tier != LifeSize;

    public override Color Color => Grows ? Palette.GateViolet : Palette.GateTeal;

    public override string Label => (Tier - LifeSize) switch
    {
        < -1 => "TINY",
        -1 => "SMALL",
        0 => "NORMAL",
        1 => "BIG",
        _ => "GIANT",
    };

    public override void AddEffectTo(SceneObject gate) =>
        gate.With(new UnitTierSwitcherProvider { Component = new() { UnitTier = Tier } });
}
