namespace Velmora.Engine;

/// <summary>
/// Where a scene object is: its pose relative to its parent, and the world pose that follows from it.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    internal Transform? Parent => SceneObject.Parent?.Transform;

    /// <summary>Changes whenever this transform or an ancestor is set, so that a watcher can tell cheaply.</summary>
    internal int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = ToParentSpace(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return worldRotation;
        }
        set => LocalRotation = ToParentSpace(value);
    }

    /// <summary>
    /// The product of the scales down to here; exact unless a rotated child has an unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * localScale : localScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Update();
            return ref localToWorld;
        }
    }

    /// <summary>All zeros while the transform is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Sets the world position and rotation together.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        localPosition = ToParentSpace(position);
        LocalRotation = ToParentSpace(rotation);
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    internal void Invalidate()
    {
        isStale = true;
        Version++;
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private Vector3 ToParentSpace(Vector3 position) =>
        Parent is { LocalToWorld.IsIdentity: false } parent ? parent.InverseTransformPoint(position) : position;

    private Quaternion ToParentSpace(Quaternion rotation) =>
        Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * rotation : rotation;

    private void Update()
    {
        if (!isStale)
            return;

        isStale = false;
        localToWorld = Matrix4x4.FromPose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is { } parent)
        {
            localToWorld *= parent.LocalToWorld;
            worldRotation = parent.worldRotation * localRotation;
        }
    }
}
