using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Makes a fresh object tree, which is on no stage yet.</summary>
public delegate SceneObject Template();

/// <summary>
/// A named node of a scene, with a transform, behaviours and children. A new object is inert, so a whole tree can be
/// put together first; it wakes when it is added to a scene or to an active parent.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Behaviour> behaviours = [];
    private readonly List<SceneObject> children = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Layer Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch; see <see cref="IsActive"/> for whether it actually runs.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True while the object is in a loaded scene and neither it nor an ancestor is switched off.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal ReadOnlySpan<Behaviour> Behaviours => CollectionsMarshal.AsSpan(behaviours);

    /// <summary>Set on the hidden object that a loaded scene's top-level objects hang from.</summary>
    private bool IsSceneRoot { get; set; }

    private bool ShouldBeActive => IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? IsSceneRoot);

    /// <summary>Adds a behaviour and returns it. On an active object it wakes at once.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        if (behaviour.SceneObject is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to an object.");

        behaviour.SceneObject = this;
        behaviours.Add(behaviour);
        behaviour.Wake();
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Adds behaviours in order and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Behaviour> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Disables and destroys one of this object's behaviours, at once.</summary>
    public void Remove(Behaviour behaviour)
    {
        if (IsDestroyed || !behaviours.Remove(behaviour))
            return;

        behaviour.IsRemoved = true;
        behaviour.Refresh();
        behaviour.StopAllRoutines();
        behaviour.Destroy();
    }

    /// <summary>Sets the local pose and returns this object.</summary>
    public SceneObject At(Vector3 localPosition, Quaternion? localRotation = null, Vector3? localScale = null)
    {
        Transform.LocalPosition = localPosition;
        Transform.LocalRotation = localRotation ?? Transform.LocalRotation;
        Transform.LocalScale = localScale ?? Transform.LocalScale;
        return this;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name) { Layer = Layer });

    /// <summary>Makes the object this one's last child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>As <see cref="AddChild(SceneObject)"/>, for a tree that is held by a behaviour on its root.</summary>
    public T AddChild<T>(T behaviour) where T : Behaviour
    {
        AddChild(behaviour.SceneObject);
        return behaviour;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Transform.Invalidate();

        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.LocalScale = scale / parent.Transform.WorldScale;
        }

        RefreshActivity();
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        if (ShouldBeActive != IsActive)
            RefreshActivity();
    }

    /// <summary>Disables and destroys the object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsActiveSelf = false;
        RefreshActivity();
        Detach();
        DestroyTree();
    }

    public override string ToString() => Name;

    internal void ActivateAsSceneRoot()
    {
        IsSceneRoot = true;
        RefreshActivity();
    }

    private void Detach()
    {
        // Searched from the end: pools take back their newest objects first.
        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
    }

    /// <summary>
    /// Goes through the tree even if its flags are right already: a callback may be taking it out of a larger tree
    /// that has been switched, before its own turn has come.
    /// </summary>
    private void RefreshActivity()
    {
        var wasActive = IsActive;
        UpdateActiveFlags();

        if (IsActive)
            VisitBehaviours(static behaviour => behaviour.Wake());
        else if (wasActive)
            Runtime.Current.Routines.StopThoseOfInactiveObjects();
        VisitBehaviours(static behaviour => behaviour.Refresh());
    }

    private void UpdateActiveFlags()
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = ShouldBeActive;
        foreach (var child in children)
            child.UpdateActiveFlags();
    }

    private void VisitBehaviours(Action<Behaviour> visit)
    {
        VisitEach(behaviours, static (behaviour, visit) => visit(behaviour));
        VisitEach(children, static (child, visit) => child.VisitBehaviours(visit));

        void VisitEach<T>(List<T> items, Action<T, Action<Behaviour>> visitItem) where T : class
        {
            for (var i = 0; i < items.Count;)
            {
                // A callback may take the item, or earlier ones, out of the list. Visiting one twice is harmless.
                var item = items[i];
                visitItem(item, visit);
                i = i < items.Count && items[i] == item ? i + 1 : 0;
            }
        }
    }

    private void DestroyTree()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        foreach (var behaviour in behaviours)
            behaviour.Destroy();
        foreach (var child in children.ToArray())
            child.DestroyTree();
    }
}
