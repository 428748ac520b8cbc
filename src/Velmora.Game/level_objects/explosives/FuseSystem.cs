namespace Velmora;

/// <summary>Sets off the explosives that a living fuse strikes.</summary>
public sealed class FuseSystem : IRunSystem
{
    [Inject] private readonly Filter<InteractionsBuffer, Explosive> explosives = null!;

    public void Run()
    {
        foreach (var explosive in explosives)
        {
            foreach (var contact in explosive.Get<InteractionsBuffer>().Interactions)
            {
                var other = contact.IncomingEntity;
                if (contact.IsCollisionEnter && other.Has<Fuse>() && !other.Has<Dead>())
                    explosive.Get<Dead>().KillerPosition = explosive.Get<Explosive>().Transform.Position;
            }
        }
    }
}
