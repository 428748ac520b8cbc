using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velmora.Engine;

// Keeps the library's body in line with the colliders and settings. Changes are gathered, and applied when needed.
public sealed partial class Rigidbody
{
    private const RigidbodyConstraints NoTilt =
        RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;

    private const float TooInertToTurn = 1e9f;

    private static readonly TimeSpan TimeToFallAsleep = TimeSpan.FromSeconds(0.5);

    private PhysicsWorld world = null!;
    private Vector3 centerOfMass;
    private Vector3 unitInertia = Vector3.One;
    private bool isShapeStale = true;
    private bool isRoleStale = true;

    /// <summary>Made when the body is first enabled; it waits static and without shapes while it is disabled.</summary>
    internal RigidBody Simulated { get; private set; } = null!;

    internal List<Collider> Colliders { get; } = new(1);

    /// <summary>
    /// True for a member of the <see cref="Crowd"/>: a dynamic body that is one capsule, free to move but not to tilt.
    /// </summary>
    internal bool IsUpright { get; private set; }

    /// <summary>Changes whenever the centre of mass may have moved within the body.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>The body that a joint ties this one to; the two do not collide.</summary>
    internal Rigidbody? JoinedTo { get; set; }

    private bool StandsUpright =>
        !IsKinematic
        && (Constraints & ~RigidbodyConstraints.FreezeRotationY) == NoTilt
        && Colliders is [CapsuleCollider { IsTrigger: false, Solid.IsLevel: true }];

    internal void Add(Collider collider)
    {
        Colliders.Add(collider);
        isShapeStale = isRoleStale = true;
    }

    internal void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        isShapeStale = isRoleStale = true;
    }

    internal void ForgetContacts() => isRoleStale = true;

    /// <summary>Takes in whatever has been set on the body, its colliders and their transforms.</summary>
    internal void Sync()
    {
        if (!IsActiveAndEnabled)
            return;

        FollowTransform();
        foreach (var collider in Colliders)
            isShapeStale |= collider.IsStale;

        if (isShapeStale)
            ApplyShape();
        if (isRoleStale || IsUpright != StandsUpright)
            ApplyRole();
    }

    protected override void OnWake()
    {
        foreach (var collider in SceneObject.FindAllInChildren<Collider>())
        {
            if (collider.IsActiveAndEnabled)
                collider.Rebind();
        }
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        Simulated ??= world.CreateBody();
        isShapeStale = isRoleStale = true;
        Place(Pose.Of(Transform));
        NoteShown();
        world.Add(this);
    }

    protected override void OnDisable()
    {
        foreach (var collider in Colliders)
            collider.Leave();
        velocity = angularVelocity = Vector3.Zero;
        Simulated.MotionType = MotionType.Static;
        world.Remove(this);
    }

    protected override void OnDestroy()
    {
        if (Simulated is not null)
            world.RemoveBody(Simulated);
    }

    private void ApplyShape()
    {
        isShapeStale = false;
        ShapeVersion++;

        var distribution = new MassDistribution();
        foreach (var collider in Colliders)
        {
            var solid = collider.Measure();
            collider.Shape.Offset = solid.Pose;
            if (!collider.IsTrigger)
                distribution.Add(solid);
        }

        (centerOfMass, unitInertia) = (customCenterOfMass ?? distribution.Center, distribution.Inertia);
        foreach (var collider in Colliders)
            collider.Shape.Offset = collider.Shape.Offset.Moved(-centerOfMass);

        ApplyMobility();

        // The origin stays put, so a body that grows from its feet is lifted and does not sink.
        PlaceSimulated();
    }

    private void ApplyMobility()
    {
        var frozen = IsKinematic ? RigidbodyConstraints.None : Constraints;
        var inertia = unitInertia * Mass;

        // The library's friction divides by zero in a direction in which a body can neither move nor turn.
        if (FreeAxes != Vector3.One && frozen.HasFlag(RigidbodyConstraints.FreezeRotation))
            (frozen, inertia) = (frozen & RigidbodyConstraints.FreezePosition, inertia * TooInertToTurn);

        Simulated.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / inertia), 1 / Mass, true);
        Simulated.AllowedMotion = MotionAxes.All & ~(MotionAxes)frozen;
    }

    private void ApplyRole()
    {
        (isRoleStale, isDisturbed) = (false, true);
        IsUpright = StandsUpright;

        Simulated.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        ApplyMobility();
        Simulated.DeactivationTime = IsUpright ? TimeSpan.MaxValue : TimeToFallAsleep;

        foreach (var collider in Colliders)
        {
            if (DetectCollisions)
                collider.Enter(Simulated);
            else
                collider.Leave();
        }
    }
}
