namespace Velmora.Content;

/// <summary>Plays an effect wherever a body enters its object's trigger.</summary>
public sealed class Splash : Behaviour, ITriggerEnterListener
{
    public required ParticleEffect Effect { get; init; }

    public void OnTriggerEnter(SceneObject other)
    {
        Effect.Transform.Position = other.Transform.Position;
        Effect.Play();
    }
}
