namespace Velmora;

public static class UnitContacts
{
    /// <summary>Whether the contact is a unit that is not dead entering a trigger.</summary>
    public static bool IsUnitEntering(this InteractionData contact) =>
        contact.InteractionState == InteractionState.TriggerEnter
        && contact.IncomingEntity.Has<SquadUnit>()
        && !contact.IncomingEntity.Has<Dead>();
}
