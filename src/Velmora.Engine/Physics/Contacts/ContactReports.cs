/*
 * Turns the contacts noted during a physics step into enter and stay calls on listeners.
 * ContactRules, Crowd and Triggers call Note as they find contacts; Report then ends the step by
 * carrying over touches that the library still holds, sorting them and telling both sides. Two
 * Touches buffers change places after each report, and a touch that is already in the older one is
 * a stay, otherwise an enter.
 */
using Jitter2.Dynamics;

namespace Velmora.Engine;

/// <summary>
/// Gathers the step's contacts that somebody listens for, and reports them, the oldest colliders first.
/// </summary>
internal sealed class ContactReports(Jitter2.World simulation)
{
    private Touches current = new();
    private Touches previous = new();

    public void Note(Collider a, Collider b)
    {
        // Lower id first makes one touch of a pair whichever way round it is noted, and matches
        // the order in which the library files its arbiters.
        if (a.HasListeners || b.HasListeners)
            current.Add(a.Shape.ShapeId < b.Shape.ShapeId ? new Touch(a, b) : new Touch(b, a));
    }

    public void Report()
    {
        foreach (var touch in previous.InOrder)
        {
            if (IsStillHeld(touch))
                current.Add(touch);
        }

        // The library finds pairs in an order that differs from process to process, and listeners add up forces.
        current.InOrder.Sort(static (first, second) => first.ShapeIds.CompareTo(second.ShapeIds));
        foreach (var touch in current.InOrder)
        {
            // A touch held in steps 1 and 2 is new in step 1 only; gone in step 3 and back in step
            // 4, it is new again.
            var isNew = !previous.Set.Contains(touch);
            Tell(touch.A, touch.B, isNew);
            Tell(touch.B, touch.A, isNew);
        }

        (previous, current) = (current, previous);
        // After the swap this empties the older buffer; clearing before it would lose the touches
        // just reported, and they would all enter again.
        current.Clear();
    }

    private static void Tell(Collider collider, Collider other, bool isNew)
    {
        // Checked at each telling, as a listener called earlier in the same report may have taken
        // this collider away.
        if (!collider.HasListeners || !collider.IsPresent)
            return;

        var isTrigger = collider.IsTrigger || other.IsTrigger;
        var otherObject = (isTrigger ? null : other.Body?.SceneObject) ?? other.SceneObject;
        var report = new ContactReport(otherObject, isTrigger, isNew);
        report.TellListenersOf(collider.SceneObject);
        if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
            report.TellListenersOf(body.SceneObject);
    }

    /// <summary>
    /// The library does not look for contacts again between bodies that sleep, but it keeps those it has.
    /// </summary>
    private bool IsStillHeld(in Touch touch) =>
        touch == new Touch(touch.A, touch.B)
        && simulation.GetArbiter(touch.A.Shape.ShapeId, touch.B.Shape.ShapeId, out var arbiter)
        && (arbiter.Handle.Data.UsageMask & ContactData.MaskContactAll) != 0;

    /// <summary>
    /// Both lives are copied when the touch is made and count in its equality, so once a collider's
    /// Life changes, IsStillHeld drops the old touch and a newly noted one is an enter.
    /// </summary>
    private readonly record struct Touch(Collider A, Collider B, int LifeOfA, int LifeOfB)
    {
        public Touch(Collider a, Collider b) : this(a, b, a.Life, b.Life) { }

        public (ulong, ulong) ShapeIds => (A.Shape.ShapeId, B.Shape.ShapeId);
    }

    private readonly record struct ContactReport(SceneObject Other, bool IsTrigger, bool IsNew)
    {
        public void TellListenersOf(SceneObject sceneObject)
        {
            foreach (var behaviour in sceneObject.Behaviours)
            {
                if (behaviour is IContactListener listener && behaviour.IsActiveAndEnabled)
                    Guard.Run(FaultPoint.Contact, (report: this, listener), static state => state.report.Tell(state.listener));
            }
        }

        private void Tell(IContactListener listener)
        {
            // A listener that lacks the interface for its case makes the cast null and is passed
            // over.
            if (IsTrigger && IsNew)
                (listener as ITriggerEnterListener)?.OnTriggerEnter(Other);
            else if (IsTrigger)
                (listener as ITriggerStayListener)?.OnTriggerStay(Other);
            else if (IsNew)
                (listener as ICollisionEnterListener)?.OnCollisionEnter(Other);
            else
                (listener as ICollisionStayListener)?.OnCollisionStay(Other);
        }
    }

    private sealed class Touches
    {
        public List<Touch> InOrder { get; } = [];

        public HashSet<Touch> Set { get; } = [];

        public void Add(Touch touch)
        {
            if (Set.Add(touch))
                InOrder.Add(touch);
        }

        public void Clear()
        {
            InOrder.Clear();
            Set.Clear();
        }
    }
}
