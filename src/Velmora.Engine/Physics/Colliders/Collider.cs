using Jitter2.Dynamics;

namespace Velmora.Engine;

/// <summary>
/// Gives an object a form to collide with, which follows the object's scale. It is a part of the nearest
/// <see cref="Rigidbody"/> on its object or above; without one it stands wherever its transform puts it.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>An object scaled to nothing still needs a form that the library can work with.</summary>
    private const float MinScale = 1e-3f;

    private PhysicsWorld world = null!;
    private RigidBody? stand;
    private Pose poseInBody;
    private Filing filing;
    private int seenVersion;
    private bool isStale;

    private protected Collider() => Shape = new ColliderShape(this);

    /// <summary>A trigger stops nothing; it reports the solid colliders of the bodies that pass through it.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 Center { get; set => Resize(ref field, value); }

    public PhysicsMaterial Material
    {
        get;
        set
        {
            if (field == value)
                return;

            // Contacts keep the friction that they were made with.
            field = value;
            Body?.ForgetContacts();
        }
    } = PhysicsMaterial.Default;

    /// <summary>The box around the collider, in world space.</summary>
    public Bounds Bounds => Locate().Bounds;

    internal ColliderShape Shape { get; }

    internal Rigidbody? Body { get; private set; }

    /// <summary>Where the simulation has the collider.</summary>
    internal Solid Solid { get; private set; }

    internal Bounds SolidBounds { get; private set; }

    /// <summary>True while the collider takes part in the simulation.</summary>
    internal bool IsPresent { get; private set; }

    /// <summary>
    /// Counts the times it became present, so that a pooled object never goes on with an old contact.
    /// </summary>
    internal int Life { get; private set; }

    internal bool HasListeners { get; private set; }

    /// <summary>True if no collision can move it.</summary>
    internal bool IsFixed => Body is not { IsKinematic: false };

    internal bool IsStale => isStale || seenVersion != VersionInBody;

    /// <summary>
    /// Moving the body counts on both transforms, so this changes only when the collider moves within it.
    /// </summary>
    private int VersionInBody => Transform.Version - (Body?.Transform.Version ?? 0);

    /// <summary>The point itself if it is inside the collider.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Locate().ClosestPoint(point);

    /// <summary>
    /// Reads the form and its place off the transforms; the place is in the body's frame if there is one.
    /// </summary>
    internal Solid Measure()
    {
        (isStale, seenVersion) = (false, VersionInBody);
        HasListeners = (SceneObject.Find<IContactListener>() ?? Body?.SceneObject.Find<IContactListener>()) is not null;

        var measured = MeasureWithin(Body?.Transform);
        (Shape.Form, poseInBody) = (measured.Form, measured.Pose);
        return measured;
    }

    internal void Follow(in Pose bodyPose)
    {
        Solid = new Solid(Shape.Form, bodyPose * poseInBody);
        SolidBounds = Solid.Bounds;
    }

    /// <summary>Puts a collider without a body where its transform is.</summary>
    internal void Stand()
    {
        var pose = Measure().Pose;
        Follow(Pose.Identity);
        if (IsTrigger)
            return;

        Shape.Offset = Pose.Identity;
        stand ??= world.CreateBody();
        (stand.Position, stand.Orientation) = (pose.Position, pose.Rotation);
        world.NoteMove();
    }

    /// <summary>
    /// Joins the simulation. If it is there already, it is sorted in anew and its contacts are found again.
    /// </summary>
    internal void Enter(RigidBody? carrier)
    {
        if (IsPresent)
            Leave();
        else
            Life++;

        (IsPresent, filing) = (true, new Filing(SceneObject.Layer, IsFixed, Body is { IsUpright: true }));
        if (!IsTrigger)
            carrier!.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        world.Add(this, filing);
    }

    internal void Leave()
    {
        if (!IsPresent)
            return;

        IsPresent = false;
        if (!IsTrigger)
            Shape.RigidBody.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        world.Remove(this, filing);
    }

    /// <summary>Looks for its body again.</summary>
    internal void Rebind()
    {
        OnDisable();
        OnEnable();
    }

    protected sealed override void OnEnable()
    {
        world = PhysicsWorld.Current;
        Body = SceneObject.FindInParents<Rigidbody>();
        if (Body is null)
        {
            Stand();
            Enter(stand);
        }
        else
        {
            Body.Add(this);
        }

        // Listeners may yet be added beside it.
        isStale = true;
    }

    protected sealed override void OnDisable()
    {
        Leave();
        Body?.Remove(this);
        Body = null;
    }

    protected sealed override void OnDestroy()
    {
        if (stand is not null)
            world.RemoveBody(stand);
    }

    private protected abstract Convex FormAt(Vector3 scale);

    private protected void Resize<T>(ref T measure, T value) where T : IEquatable<T>
    {
        isStale |= !measure.Equals(value);
        measure = value;
    }

    private Solid Locate()
    {
        if (Body is null)
            return MeasureWithin(null);

        Body.Sync();
        return Solid;
    }

    /// <summary>
    /// Goes by local poses, as the difference of two world poses loses precision far from the origin.
    /// </summary>
    private Solid MeasureWithin(Transform? frame)
    {
        var pose = new Pose(Center, Quaternion.Identity);
        for (var link = Transform; link != frame; link = link.Parent)
            pose = new Pose(link!.LocalPosition, link.LocalRotation) * Scaled(pose, link.LocalScale);

        var scale = Vector3.Max(Vector3.Abs(Transform.WorldScale), new Vector3(MinScale));
        return new Solid(FormAt(scale), Scaled(pose, frame?.WorldScale ?? Vector3.One));

        static Pose Scaled(Pose pose, Vector3 scale) => pose with { Position = pose.Position * scale };
    }

    /// <summary>
    /// What decides the lists that a collider is kept in, as it was when the collider was put in them.
    /// </summary>
    internal readonly record struct Filing(Layer Layer, bool IsFixed, bool IsUpright);
}
