/*
 * Turns collision and trigger callbacks into InteractionData records on the entity bound to this
 * object. Each sealed view listens for one kind of callback and passes the matching state to
 * AddInteraction, so an object records just the kinds whose views it carries. Records pile up
 * until InteractionsCleanSystem empties the buffers.
 */
namespace Velmora;

/// <summary>Writes the physics engine's contact reports into the contact buffer of its object's entity.</summary>
public abstract class BaseOnInteractionEventView : Behaviour
{
    private EcsEntityGameObject entityGameObject = null!;

    /// <summary>The view sits on a child collider, and reports to the nearest bound object above it.</summary>
    public bool IsNestedCollider { get; init; }

    /// <summary>
    /// Looked up on waking, so an object without a binding throws here and not at its first
    /// contact.
    /// </summary>
    protected override void OnWake() => entityGameObject =
        (IsNestedCollider ? SceneObject.FindInParents<EcsEntityGameObject>() : SceneObject.Find<EcsEntityGameObject>())
        ?? throw new InvalidOperationException("OnCollisionEnterView must contains EcsEntityGameObject");

    protected void AddInteraction(SceneObject incomingGameObject, InteractionState interactionState)
    {
        // Looks on the other object itself and not on its parents, so touching an unbound child
        // collider of a bound object gives the null entity.
        var incomingEntity = incomingGameObject.Find<EcsEntityGameObject>()?.Entity ?? Entity.Null;
        // The entity is read afresh for each contact, because a pooled object gets a new one at
        // every spawn.
        entityGameObject.Entity.Get<InteractionsBuffer>().Interactions
            .Add(new InteractionData(interactionState, incomingGameObject, incomingEntity));
    }
}

public sealed class OnCollisionEnterView : BaseOnInteractionEventView, ICollisionEnterListener
{
    public void OnCollisionEnter(SceneObject other) => AddInteraction(other, InteractionState.CollisionEnter);
}

public sealed class OnCollisionStayView : BaseOnInteractionEventView, ICollisionStayListener
{
    public void OnCollisionStay(SceneObject other) => AddInteraction(other, InteractionState.CollisionStay);
}

public sealed class OnTriggerEnterView : BaseOnInteractionEventView, ITriggerEnterListener
{
    public void OnTriggerEnter(SceneObject other) => AddInteraction(other, InteractionState.TriggerEnter);
}

public sealed class OnTriggerStayView : BaseOnInteractionEventView, ITriggerStayListener
{
    public void OnTriggerStay(SceneObject other) => AddInteraction(other, InteractionState.TriggerStay);
}
