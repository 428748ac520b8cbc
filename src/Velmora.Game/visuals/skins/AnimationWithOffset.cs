namespace Velmora;

/// <summary>Starts an object's animator at a random phase, so that it is out of step with others of its kind.</summary>
public struct AnimationWithOffset
{
    public Animator Animator;

    /// <summary>The animator's float parameter that takes the phase.</summary>
    public string ParameterName;

    public bool IsAnimationStarted;
}

public sealed class AnimationWithOffsetProvider : EcsComponentProvider<AnimationWithOffset>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Animator = SceneObject.Get<Animator>();
        base.AddComponentToEntity(owner);
    }
}
