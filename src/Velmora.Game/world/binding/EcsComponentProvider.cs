namespace TarnelLibrary;

/// <summary>Puts one component on the entity of the <see cref="EcsEntityGameObject"/> beside it.</summary>
public abstract class BaseEcsComponentProvider : Behaviour
{
    /// <summary>Runs once for the scene object, before its first binding.</summary>
    public abstract void Prepare(EcsEntityGameObject owner);

    /// <summary>Runs at every binding. A pooled object is still inactive then.</summary>
    public abstract void AddComponentToEntity(EcsEntityGameObject owner);
}

/// <summary>Gives each entity of its object a shallow copy of an authored component.</summary>
public abstract class EcsComponentProvider<T> : BaseEcsComponentProvider where T : struct
{
    /// <summary>What a subclass writes here stays for later bindings.</summary>
    protected T component = new();

    public T Component
    {
        get => component;
        init => component = value;
    }

    public override void Prepare(EcsEntityGameObject owner) { }

    public override void AddComponentToEntity(EcsEntityGameObject owner) => owner.Entity.Set(component);
}
