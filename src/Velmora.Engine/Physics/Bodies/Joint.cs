using Jitter2.Dynamics.Constraints;

namespace Velmora.Engine;

/// <summary>Pins a point of the body on its object to a point of another body. The two do not collide.</summary>
public abstract class Joint : Behaviour
{
    private readonly List<Constraint> constraints = [];
    private Rigidbody body = null!;
    private Vector3? connectedAnchor;
    private Fitting? fitted;

    /// <summary>Without one the joint holds nothing.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>The pinned point, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>
    /// The point it is pinned to, in the connected body's space. Unless set, it is where the anchor starts.
    /// </summary>
    public Vector3 ConnectedAnchor
    {
        get => connectedAnchor
            ?? ConnectedBody?.Transform.InverseTransformPoint(Transform.TransformPoint(Anchor))
            ?? Vector3.Zero;
        set => connectedAnchor = value;
    }

    /// <summary>Makes the library's constraints anew whenever something that they were made from has changed.</summary>
    internal void Sync(Jitter2.World simulation)
    {
        Fitting? wanted = null;
        if (body.IsActiveAndEnabled && ConnectedBody is { IsActiveAndEnabled: true } connected)
        {
            connectedAnchor = ConnectedAnchor;
            wanted = new Fitting(connected, Anchor, ConnectedAnchor, body.ShapeVersion, connected.ShapeVersion);
        }

        if (wanted == fitted)
            return;

        Release();
        fitted = wanted;
        if (wanted is not { Other: var other })
            return;

        body.JoinedTo = other;
        var socket = Constrain<BallSocket>(simulation);
        socket.Initialize(InWorld(body, Anchor));
        socket.Anchor2 = InWorld(other, ConnectedAnchor);
        AddLimits(simulation, body.Rotation);
    }

    protected sealed override void OnWake()
    {
        body = SceneObject.Get<Rigidbody>();
        if (ConnectedBody is not null)
            connectedAnchor = ConnectedAnchor;
    }

    protected sealed override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected sealed override void OnDisable()
    {
        Release();
        PhysicsWorld.Current.Joints.Remove(this);
    }

    private protected abstract void AddLimits(Jitter2.World simulation, Quaternion bodyRotation);

    private protected T Constrain<T>(Jitter2.World simulation) where T : Constraint, new()
    {
        var constraint = simulation.CreateConstraint<T>(body.Simulated, ConnectedBody!.Simulated);
        constraints.Add(constraint);
        return constraint;
    }

    private static Vector3 InWorld(Rigidbody body, Vector3 anchor) =>
        body.Position + body.Rotation.Rotate(anchor * body.Transform.WorldScale);

    private void Release()
    {
        foreach (var constraint in constraints)
        {
            // A body that is destroyed takes its constraints with it.
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }

        constraints.Clear();
        (body.JoinedTo, fitted) = (null, null);
    }

    private readonly record struct Fitting(
        Rigidbody Other, Vector3 Anchor, Vector3 OtherAnchor, int ShapeVersion, int OtherShapeVersion);
}

/// <summary>
/// A limb's joint, which swings within a cone and twists a little, both from the pose it is connected in.
/// </summary>
public sealed class CharacterJoint : Joint
{
    /// <summary>Along the limb, in the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>Degrees.</summary>
    public float SwingLimit { get; init; } = 60;

    /// <summary>Degrees, either way.</summary>
    public float TwistLimit { get; init; } = 20;

    private protected override void AddLimits(Jitter2.World simulation, Quaternion bodyRotation)
    {
        var axis = bodyRotation.Rotate(Axis.Normalized);
        Constrain<ConeLimit>(simulation).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Constrain<TwistAngle>(simulation).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
