namespace Velmora;

/// <summary>Clears away what falls into a cleaning zone: chunks, which have no entity, and marked objects.</summary>
public sealed class CleaningSystem : IRunSystem
{
    [Inject] private readonly Filter<InteractionsBuffer, CleaningZone> zones = null!;

    public void Run()
    {
        foreach (var zone in zones)
        {
            foreach (var contact in zone.Get<InteractionsBuffer>().Interactions)
            {
                if (contact.InteractionState != InteractionState.TriggerEnter)
                    continue;

                if (contact.IncomingEntity == Entity.Null)
                    contact.IncomingGameObject.SetActive(false);
                else if (contact.IncomingEntity.Has<DestroyInCleaningZone>())
                    contact.IncomingEntity.Get<DestroyRequest>();
            }
        }
    }
}
