/*
 * Each frame, a random value goes to the named float parameter of every animator whose flag is
 * unset; the flag is then set through the ref, so later frames skip that entity.
 */
namespace Velmora;

/// <summary>Gives each newly bound animator its random phase.</summary>
public sealed class AnimationWithOffsetSystem : IRunSystem
{
    [Inject] private readonly Filter<AnimationWithOffset> animations = null!;

    public void Run()
    {
        foreach (var entity in animations)
        {
            ref var animation = ref entity.Get<AnimationWithOffset>();
            if (animation.IsAnimationStarted)
                continue;

            animation.Animator.SetFloat(animation.ParameterName, Rng.Value());
            animation.IsAnimationStarted = true;
        }
    }
}
