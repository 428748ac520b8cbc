/*
 * Runs the fixed physics step around the Jitter2 simulation and files bodies and colliders for it.
 * Step prepares colliders, bodies and joints, then calls the library, which calls back: Crowd
 * registers contacts between upright capsules, and ReadAndCorrectResults reads the bodies and lets
 * Walls correct them. Afterwards Triggers looks for visitors and ContactReports tells the
 * listeners. The filing given to Add decides which helpers see a collider, and Remove needs the
 * same one.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Velmora.Engine;

/// <summary>
/// The rigid-body simulation of a run. The same bodies and the same calls give the same result, bit for bit.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Jitter2.World simulation = new()
    {
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (12, 2),
    };

    /// <summary>In the order enabled, which puts a body before those below it.</summary>
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Collider> bodiless = [];
    private readonly List<ColliderSet> solidsByLayer = [];
    private readonly Walls walls = new();
    private readonly ContactReports reports;
    private readonly Crowd crowd;
    private readonly Triggers triggers;
    /// <summary>
    /// The maximum along each axis, not one body's way: travels of (1, 0, 0) and (0, -2, 0) give
    /// (1, 2, 0). It is set inside the library's step and widens the search for trigger visitors
    /// after it.
    /// </summary>
    private Vector3 longestTravel;

    internal PhysicsWorld()
    {
        reports = new ContactReports(simulation);
        crowd = new Crowd(simulation, reports);
        triggers = new Triggers(simulation.DynamicTree, reports);

        var rules = new ContactRules(simulation, reports);
        simulation.DynamicTree.Filter = ContactRules.MayCollide;
        (simulation.BroadPhaseFilter, simulation.NarrowPhaseFilter) = (rules, rules);
        // MayCollide turns away pairs of upright bodies, so their contacts have to come from here.
        simulation.PreStep += _ => crowd.RegisterContacts();
        simulation.PostSubStep += _ => ReadAndCorrectResults();
    }

    public static PhysicsWorld Current => Runtime.Current.Physics;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>How many bodies the simulation holds, with those of pooled objects and of static colliders.</summary>
    public int BodyCount => simulation.RigidBodies.Count(body => body != simulation.NullBody);

    internal List<Joint> Joints { get; } = [];

    /// <summary>Whether any collider on those layers, triggers aside, meets the axis-aligned box.</summary>
    public bool OverlapsBox(Vector3 center, Vector3 halfExtents, LayerMask layers)
    {
        var box = new Bounds(center, 2 * halfExtents);
        for (var layer = 0; layer < solidsByLayer.Count; layer++)
        {
            // Bit n stands for layer n: with Bits at 5, layers 0 and 2 are searched.
            if ((layers.Bits & (1 << layer)) == 0)
                continue;

            foreach (var collider in solidsByLayer[layer].Around(box))
            {
                if (collider.SolidBounds.Intersects(box) && collider.Solid.Overlaps(box))
                    return true;
            }
        }

        return false;
    }

    internal void Step()
    {
        foreach (var collider in bodiless)
        {
            if (collider.IsStale)
                collider.Stand();
        }

        foreach (var body in bodies)
            body.BeginStep(Gravity);
        foreach (var joint in Joints)
            joint.Sync(simulation);

        simulation.Step(Time.Step, multiThread: false);

        foreach (var body in bodies)
            body.EndStep();
        triggers.FindVisitors(longestTravel);
        // Comes after FindVisitors, since a touch noted later would wait for the next step, and
        // outside the loops over bodies, which a listener that enables or disables a body could
        // break.
        reports.Report();
    }

    internal void ShowBetweenSteps(float fraction)
    {
        // All look at their transforms first: showing a body changes the transforms of those below it.
        foreach (var body in bodies)
            body.FollowTransform();
        foreach (var body in bodies)
            body.ShowBetweenSteps(fraction);
    }

    /// <summary>
    /// Runtime unloads the scenes before this, so a RemoveBody during the unload still meets a live
    /// simulation.
    /// </summary>
    internal void ShutDown() => simulation.Dispose();

    internal RigidBody CreateBody()
    {
        var body = simulation.CreateRigidBody();
        // Step hands Gravity to each Rigidbody in BeginStep and ContactRules sets friction for
        // each pair, so the library's own are switched off.
        body.MotionType = MotionType.Static;
        (body.AffectedByGravity, body.Damping, body.Friction) = (false, (0, 0), 0);
        return body;
    }

    internal void RemoveBody(RigidBody body) => simulation.Remove(body);

    internal void Add(Rigidbody body) => bodies.Add(body);

    internal void Remove(Rigidbody body) => bodies.Remove(body);

    internal void Add(Collider collider, Collider.Filing filing)
    {
        if (collider.Body is null)
            bodiless.Add(collider);

        if (collider.IsTrigger)
        {
            triggers.Add(collider);
            return;
        }

        // The index is the layer, so gaps are filled with empty sets: a first collider on layer 3
        // makes four.
        while (solidsByLayer.Count <= filing.Layer.Index)
            solidsByLayer.Add(new ColliderSet());
        solidsByLayer[filing.Layer.Index].Add(collider);
        if (filing.IsFixed)
            walls.Colliders.Add(collider);
        if (filing.IsUpright)
            crowd.Add(collider);
    }

    /// <summary>
    /// The lists are chosen by Body and IsTrigger as they are now, so both must be as they were at
    /// Add, or the collider stays behind in a list.
    /// </summary>
    internal void Remove(Collider collider, Collider.Filing filing)
    {
        if (collider.Body is null)
            bodiless.Remove(collider);

        if (collider.IsTrigger)
        {
            triggers.Remove(collider);
            return;
        }

        solidsByLayer[filing.Layer.Index].Remove(collider);
        if (filing.IsFixed)
            walls.Colliders.Remove(collider);
        if (filing.IsUpright)
            crowd.Remove(collider);
    }

    internal void NoteMove()
    {
        walls.Colliders.NoteMove();
        foreach (var solids in solidsByLayer)
            solids.NoteMove();
    }

    /// <summary>Runs inside the library's step, before it brings its contacts and bounds up to date.</summary>
    private void ReadAndCorrectResults()
    {
        // All bodies are read before any is corrected, as Correct holds a body against walls that
        // may be moving bodies themselves.
        foreach (var body in bodies)
            body.ReadResult();
        NoteMove();

        longestTravel = Vector3.Zero;
        foreach (var body in bodies)
        {
            walls.Correct(body);
            longestTravel = Vector3.Max(longestTravel, Vector3.Abs(body.Travel));
        }
    }
}
