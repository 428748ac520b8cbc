namespace Velmora;

/// <summary>A gate that gives every unit that passes it a new tier.</summary>
public struct UnitTierSwitcher
{
    public UnitTier UnitTier;
}

public sealed class UnitTierSwitcherProvider : EcsComponentProvider<UnitTierSwitcher>;
