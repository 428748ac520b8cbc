namespace Velmora;

/// <summary>
/// One member of a squad. It stays one when it is <see cref="Dead"/> and while it flies into the tube.
/// </summary>
public struct SquadUnit
{
    public Transform Transform;
    public Rigidbody Rigidbody;

    /// <summary>Only a presentation unit has one.</summary>
    public Animator? Animator;

    /// <summary>Only a gameplay unit has one.</summary>
    public BakedAnimator? BakedAnimator;

    public int SquadId;
    public UnitTier UnitTier;
}

public sealed class SquadUnitProvider : EcsComponentProvider<SquadUnit>
{
    public override void Prepare(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        component.Animator = SceneObject.Find<Animator>();
        component.BakedAnimator = SceneObject.FindInChildren<BakedAnimator>();
        component.BakedAnimator?.Init();
    }
}
