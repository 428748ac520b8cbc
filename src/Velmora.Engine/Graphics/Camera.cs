namespace Velmora.Engine;

/// <summary>
/// Looks along its object's +Z, and while enabled draws what it sees to the screen or into a texture.
/// </summary>
public sealed class Camera : Behaviour
{
    internal const float DefaultFieldOfView = 56;

    private readonly List<CommandList> commandLists = [];
    private float? aspect;

    /// <summary>The camera that draws to the screen: the first enabled one without a target.</summary>
    public static Camera Main =>
        Runtime.Current.Graphics.MainCamera ?? throw new InvalidOperationException("No camera draws to the screen.");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    public float NearPlane { get; init; } = 0.3f;

    public float FarPlane { get; init; } = 100;

    /// <summary>Half the height that is seen, for a camera without perspective.</summary>
    public float? OrthographicSize { get; init; }

    /// <summary>Width over height; unless set, that of the target or the screen.</summary>
    public float Aspect
    {
        get => aspect ?? (Target is null ? (float)Screen.Width / Screen.Height : (float)Target.Width / Target.Height);
        set => aspect = value;
    }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public RenderTexture? Target { get; set; }

    /// <summary>A plain background, which may be transparent, in place of the sky.</summary>
    public Color? ClearColor { get; set; }

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    internal Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Projection;

    private Matrix4x4 Projection => OrthographicSize is { } size
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, NearPlane, FarPlane)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            FieldOfView * Maths.DegreesToRadians, Aspect, NearPlane, FarPlane);

    public Vector2 WorldToScreenPoint(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    public void AddCommandList(CommandList commands) => commandLists.Add(commands);

    public void RemoveAllCommandLists() => commandLists.Clear();

    /// <summary>Runs the camera's command lists once, whether it is enabled or not.</summary>
    public void Render()
    {
        foreach (var list in commandLists)
            list.Submit();
    }

    protected override void OnEnable() => Runtime.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Cameras.Remove(this);
}
