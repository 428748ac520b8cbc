namespace Velmora;

/// <summary>The kinds of contact report. Nothing listens for the two that end a contact.</summary>
public enum InteractionState
{
    None = 0,
    CollisionEnter = 1,
    CollisionStay = 2,
    CollisionLeave = 3,
    TriggerEnter = 4,
    TriggerStay = 5,
    TriggerLeave = 6,
}

/// <summary>One contact of a physics step.</summary>
/// <param name="IncomingEntity">The entity bound to exactly the other object, or the null entity.</param>
public readonly record struct InteractionData(
    InteractionState InteractionState,
    SceneObject IncomingGameObject,
    Entity IncomingEntity)
{
    public bool IsEnter => InteractionState is InteractionState.CollisionEnter or InteractionState.TriggerEnter;

    public bool IsStay => InteractionState is InteractionState.CollisionStay or InteractionState.TriggerStay;

    public bool IsCollisionEnter => InteractionState == InteractionState.CollisionEnter;
}

/// <summary>The contacts of the physics step that has just been simulated, in the order reported.</summary>
public struct InteractionsBuffer
{
    public List<InteractionData> Interactions;
}

public sealed class InteractionsBufferProvider : EcsComponentProvider<InteractionsBuffer>
{
    private const int InteractionsDataCapacity = 10;

    public InteractionsBufferProvider() => component.Interactions = [];

    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Interactions.Clear();
        component.Interactions.EnsureCapacity(InteractionsDataCapacity);
        base.AddComponentToEntity(owner);
    }
}
