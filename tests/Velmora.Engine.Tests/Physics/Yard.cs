namespace Velmora.Tests;

/// <summary>A bare engine with the floors, crates and steered capsules that the physics tests are made of.</summary>
internal sealed class Yard : IDisposable
{
    public const float RunnerRadius = 0.22f;

    /// <summary>How far off the solver may leave a body.</summary>
    public const float Slop = 0.02f;

    private static readonly PhysicsMaterial Slippery = new() { Friction = 0 };

    private readonly TestRuntime engine = new();

    public static PhysicsWorld Physics => PhysicsWorld.Current;

    public static SceneObject Add(Vector3 position, params ReadOnlySpan<Behaviour> parts) =>
        Stage.Current.Add(new SceneObject("Thing") { Layer = Layer.Named("Ground") }.At(position).With(parts));

    public static SceneObject Box(Vector3 center, Vector3 size, params ReadOnlySpan<Behaviour> parts) =>
        Add(center, [.. parts, new BoxCollider { Size = size }]);

    /// <summary>A slab with its top at 0, that reaches along Z from one place to another.</summary>
    public static SceneObject Floor(float from = -50, float to = 50, params ReadOnlySpan<Behaviour> parts) =>
        Box(new Vector3(0, -0.5f, (from + to) / 2), new Vector3(40, 1, to - from), parts);

    /// <summary>A unit cube, placed by the middle of its underside.</summary>
    public static Rigidbody Crate(Vector3 position, params ReadOnlySpan<Behaviour> parts) =>
        Spawn(position, [new Rigidbody(), new BoxCollider { Center = Vector3.Up / 2 }, .. parts]);

    /// <summary>An upright capsule without friction or gravity, placed by its feet.</summary>
    public static Rigidbody Runner(Vector3 position, float radius = RunnerRadius) => Spawn(
        position,
        new Rigidbody
        {
            Constraints = RigidbodyConstraints.FreezeRotation,
            CollisionDetectionMode = CollisionDetectionMode.Continuous,
            UseGravity = false,
        },
        new CapsuleCollider { Center = Vector3.Up / 2, Radius = radius, Material = Slippery });

    public static Rigidbody Spawn(Vector3 position, params ReadOnlySpan<Behaviour> parts) =>
        Stage.Current.Add(new SceneObject("Body").At(position).With(parts)).Get<Rigidbody>();

    public void Steps(int count = 1, Action? beforeEach = null)
    {
        for (var i = 0; i < count; i++)
        {
            beforeEach?.Invoke();
            engine.Frames();
        }
    }

    public void Frame(double steps) => engine.Frames(1, steps * Time.Step);

    public void Dispose() => engine.Dispose();
}

/// <summary>Writes down every contact that it hears of.</summary>
internal sealed class ContactLog : Behaviour,
    ICollisionEnterListener, ICollisionStayListener, ITriggerEnterListener, ITriggerStayListener
{
    private readonly List<(string Kind, SceneObject Other)> heard = [];

    public void OnCollisionEnter(SceneObject other) => heard.Add(("hit", other));

    public void OnCollisionStay(SceneObject other) => heard.Add(("touch", other));

    public void OnTriggerEnter(SceneObject other) => heard.Add(("enter", other));

    public void OnTriggerStay(SceneObject other) => heard.Add(("inside", other));

    /// <summary>What has been heard since the last call.</summary>
    public (string Kind, SceneObject Other)[] Take()
    {
        var taken = heard.ToArray();
        heard.Clear();
        return taken;
    }

    public string[] TakeKinds() => [.. Take().Select(contact => contact.Kind)];
}
