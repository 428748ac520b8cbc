namespace Velmora.Engine;

/// <summary>
/// Hands an object's pose over to the simulation. Setting its transform teleports the body, and deactivating it brings
/// it to rest.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3? customCenterOfMass;

    /// <summary>The simulated place of the object's origin; the transform may lag it by up to a step.</summary>
    public Vector3 Position
    {
        get => CurrentPose.Position;
        set => Teleport(CurrentPose with { Position = value });
    }

    public Quaternion Rotation
    {
        get => CurrentPose.Rotation;
        set => Teleport(CurrentPose with { Rotation = value });
    }

    /// <summary>Zero for a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    /// <summary>The share of its velocity that the body loses a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            isShapeStale |= field != value;
            field = value;
        }
    } = 1;

    /// <summary>
    /// From the origin along the body's axes, in world units. It follows the colliders until it is set.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get
        {
            Sync();
            return customCenterOfMass ?? centerOfMass;
        }
        set => (customCenterOfMass, isShapeStale) = (value, true);
    }

    public Vector3 WorldCenterOfMass => CurrentPose.ToWorld(CenterOfMass);

    /// <summary>The moments of inertia about the axes that <see cref="InertiaTensorRotation"/> gives.</summary>
    public Vector3 InertiaTensor
    {
        get
        {
            Sync();
            return unitInertia * Mass;
        }
    }

    /// <summary>Inertia is always taken about the body's own axes.</summary>
    public Quaternion InertiaTensorRotation => Quaternion.Identity;

    public RigidbodyConstraints Constraints { get; set => SetRole(ref field, value); }

    /// <summary>
    /// A kinematic body pushes others, and is moved by nothing but its transform and the move methods.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
                velocity = angularVelocity = Vector3.Zero;
            SetRole(ref field, value);
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            isDisturbed |= field != value;
            field = value;
        }
    } = true;

    /// <summary>While this is off the body still moves, but its colliders neither stop nor report anything.</summary>
    public bool DetectCollisions { get; set => SetRole(ref field, value); } = true;

    public CollisionDetectionMode CollisionDetectionMode { get; set; }

    /// <summary>Whether frames show the body between its last two steps, which is smooth at any frame rate.</summary>
    public bool IsInterpolated { get; set; } = true;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += mode switch
    {
        ForceMode.Force => force * (Time.Step / Mass),
        ForceMode.Impulse => force / Mass,
        _ => force,
    };

    /// <summary>A torque about the world's axes that acts for one step.</summary>
    public void AddTorque(Vector3 torque)
    {
        var localTorque = Quaternion.Conjugate(Rotation).Rotate(torque);
        AngularVelocity += Rotation.Rotate(localTorque / InertiaTensor) * Time.Step;
    }

    /// <summary>A force at a world position that acts for one step.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force));
    }

    /// <summary>
    /// A kinematic body travels there in the next step, carrying what it touches; another is teleported.
    /// </summary>
    public void MovePosition(Vector3 position) => Move((target ?? CurrentPose) with { Position = position });

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation) => Move((target ?? CurrentPose) with { Rotation = rotation });

    private void Move(Pose destination)
    {
        if (IsKinematic && IsActiveAndEnabled)
            target = destination;
        else
            Teleport(destination);
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic)
            return;

        isDisturbed |= motion != value;
        motion = value;
    }

    private void SetRole<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        ForgetContacts();
    }
}
