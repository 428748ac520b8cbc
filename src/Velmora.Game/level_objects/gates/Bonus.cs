namespace Velmora;

/// <summary>A gate of any kind.</summary>
public struct Bonus
{
    public Transform Transform;
    public SceneObject[] VisualsToHide;

    /// <summary>The gates that are switched off when this one is taken.</summary>
    public EcsEntityGameObject[] LinkedBonuses;
}

/// <summary>Asks for the gate it stands on to be switched off.</summary>
public struct DisableBonusRequest : IRequest;

/// <summary>The gate is off for the rest of the level.</summary>
public struct DisabledBonus;

public sealed class BonusProvider : EcsComponentProvider<Bonus>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        base.AddComponentToEntity(owner);
    }
}
