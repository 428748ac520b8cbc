namespace Velmora;

/// <summary>A coin on the track, which waits for a unit and then flies away.</summary>
public struct Coin
{
    public const string PickedUpTrigger = "PickedUp";

    public Transform Transform;
    public Animator Animator;
    public Collider Collider;

    /// <summary>The fly-away; null while the coin waits.</summary>
    public Sequence? Sequence;
}

public sealed class CoinProvider : EcsComponentProvider<Coin>
{
    public override void Prepare(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        component.Animator = SceneObject.Get<Animator>();
        component.Collider = SceneObject.Get<Collider>();
    }
}
