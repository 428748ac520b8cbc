/*
 * Checks that trigger contacts reach an entity's InteractionsBuffer through the views on a child
 * collider, and that a view which finds no owner logs an error. Each test steps the engine by hand
 * in its own TestWorld.
 */
namespace Velmora.Tests;

public sealed class ContactBufferTests : IDisposable
{
    private readonly TestWorld level = new();

    public void Dispose() => level.Dispose();

    [Fact]
    public void A_buffer_holds_the_contacts_of_one_step_with_the_entities_of_those_that_have_one()
    {
        var zoneObject = new SceneObject("Zone").With(new InteractionsBufferProvider());
        zoneObject.AddChild("Sensor").With(
            new BoxCollider { IsTrigger = true, Size = new Vector3(10) },
            new OnTriggerEnterView { IsNestedCollider = true },
            new OnTriggerStayView { IsNestedCollider = true });
        var contacts = level.Place(zoneObject).Get<InteractionsBuffer>().Interactions;
        // The first ball is placed and gets an entity; the second joins the stage alone, so its
        // contact must carry Entity.Null. Both start inside the box, which spans -5 to 5.
        var (bound, loose) = (Ball(x: -2), Stage.Current.Add(Ball(x: 2)));
        var boundEntity = level.Place(bound);
        level.Run(new InteractionsCleanSystem());

        level.Engine.Frames();
        Assert.Contains(new InteractionData(InteractionState.TriggerEnter, bound, boundEntity), contacts);
        Assert.Contains(new InteractionData(InteractionState.TriggerEnter, loose, Entity.Null), contacts);

        level.Engine.Frames();
        // The exact list shows that the enter records of the frame before are gone.
        Assert.Equal(
            [InteractionState.TriggerStay, InteractionState.TriggerStay],
            contacts.Select(contact => contact.InteractionState));
    }

    [Fact]
    public void A_view_without_an_owner_fails_when_it_wakes()
    {
        // The parent does have an EcsEntityGameObject, but the view on the child is not marked
        // IsNestedCollider, so that owner does not count.
        level.Engine.Spawn(new EcsEntityGameObject()).AddChild("Sensor").With(new OnTriggerEnterView());

        Assert.Contains("must contains EcsEntityGameObject", Assert.Single(level.Engine.TakeLog(LogLevel.Error)));
    }

    private static SceneObject Ball(float x) =>
        new SceneObject("Ball").At(Vector3.Right * x).With(new Rigidbody { UseGravity = false }, new SphereCollider());
}
