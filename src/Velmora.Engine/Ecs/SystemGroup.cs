using System.Reflection;

namespace Velmora.Engine;

/// <summary>Systems that run one after another, in the order added, over one world.</summary>
public sealed class SystemGroup(World world, string name)
{
    private readonly List<ISystem> systems = [];
    private readonly List<IRunSystem> runSystems = [];
    private readonly List<object> shared = [world];
    private int readyCount;

    public World World => world;

    public SystemGroup Add(ISystem system)
    {
        systems.Add(system);
        if (system is IRunSystem runSystem)
            runSystems.Add(runSystem);
        return this;
    }

    /// <summary>At this place in the group, removes the component from every entity.</summary>
    public SystemGroup OneFrame<T>() where T : struct => Add(new OneFrameRule<T>());

    /// <summary>Offers an object to every injected field that can hold it.</summary>
    public SystemGroup Inject(object sharedObject)
    {
        shared.Add(sharedObject);
        return this;
    }

    /// <summary>Fills the systems' <see cref="InjectAttribute"/> fields.</summary>
    public void ProcessInjections()
    {
        foreach (var system in systems)
        {
            foreach (var field in system.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
            {
                if (field.IsDefined(typeof(InjectAttribute)))
                    field.SetValue(system, ValueFor(field));
            }
        }
    }

    public void Init()
    {
        for (; readyCount < systems.Count; readyCount++)
            (systems[readyCount] as IInitSystem)?.Init();
    }

    public void Run()
    {
        foreach (var system in runSystems)
            system.Run();
    }

    /// <summary>Runs the destroy steps, last system first, of the systems that <see cref="Init"/> got past.</summary>
    public void Destroy()
    {
        foreach (var system in systems.Take(readyCount).OfType<IDestroySystem>().Reverse())
            system.Destroy();
    }

    private object ValueFor(FieldInfo field)
    {
        if (field.FieldType.IsSubclassOf(typeof(Filter)))
            return world.GetFilter(field.FieldType);

        return shared.Find(field.FieldType.IsInstanceOfType) ?? throw new InvalidOperationException(
            $"Group \"{name}\" has no {field.FieldType.Name} for {field.DeclaringType!.Name}.{field.Name}.");
    }

    private sealed class OneFrameRule<T> : IRunSystem where T : struct
    {
        [Inject] private readonly Filter<T> carriers = null!;

        public void Run()
        {
            foreach (var entity in carriers)
                entity.Remove<T>();
        }
    }
}
