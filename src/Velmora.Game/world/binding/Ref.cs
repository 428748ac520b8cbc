namespace TarnelLibrary;

/// <summary>
/// A component that holds one reference. Every bound entity has one to its <see cref="EcsEntityGameObject"/>.
/// </summary>
public struct Ref<T> where T : class
{
    public T Value;
}
