namespace Velmora.Engine;

/// <summary>A rule over entities, with any of three steps: init, run and destroy.</summary>
public interface ISystem;

public interface IInitSystem : ISystem
{
    void Init();
}

public interface IRunSystem : ISystem
{
    void Run();
}

public interface IDestroySystem : ISystem
{
    void Destroy();
}

/// <summary>
/// Marks a system's field that its group fills: with the world, a filter or one of the shared objects.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>
/// Marks a component that asks a system for something once. If the system fails while it serves the request, the
/// request is dropped, rather than served and failed again in every pass.
/// </summary>
public interface IRequest;
