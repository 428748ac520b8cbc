namespace Velmora.Engine;

/// <summary>Something about a scene object that a clip can drive, packed into four numbers.</summary>
/// <param name="Bind">Returns what sets the property on the given object.</param>
/// <param name="Blend">Mixes the values of two clips during a transition.</param>
internal sealed record AnimatedProperty(
    Func<SceneObject, Action<Vector4>> Bind, Func<Vector4, Vector4, float, Vector4> Blend)
{
    public AnimatedProperty(Func<SceneObject, Action<Vector4>> bind) : this(bind, Vector4.Lerp) { }

    public static AnimatedProperty Position { get; } =
        new(part => value => part.Transform.LocalPosition = value.AsVector3());

    public static AnimatedProperty Rotation { get; } = new(
        part => value => part.Transform.LocalRotation = value.AsQuaternion(),
        (from, to, t) => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4());

    public static AnimatedProperty Scale { get; } = new(part => value => part.Transform.LocalScale = value.AsVector3());

    public static AnimatedProperty Active { get; } =
        new(part => value => part.SetActive(value.X > 0), (_, to, _) => to);
}

/// <summary>One property of one named part of an animated object.</summary>
internal readonly record struct Channel(string Part, AnimatedProperty Property)
{
    public Action<Vector4> Bind(SceneObject root)
    {
        var name = Part;
        var part = root.SelfAndDescendants().FirstOrDefault(node => name == AnimationClip.Root || node.Name == name)
            ?? throw new InvalidOperationException($"\"{root.Name}\" has no \"{name}\" to animate.");
        return Property.Bind(part);
    }
}
