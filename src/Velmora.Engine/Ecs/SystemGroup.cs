using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// Systems that run one after another, in the order added, over one world. A system that fails is logged and the
/// group goes on with the next; the requests it was serving when it failed are dropped, so that it fails on them once.
/// </summary>
public sealed class SystemGroup(World world, string name)
{
    private readonly List<ISystem> systems = [];
    private readonly List<IRunSystem> runSystems = [];
    private readonly List<Filter[]> runFilters = [];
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
        runFilters.Clear();
        foreach (var system in systems)
        {
            var filters = new List<Filter>();
            foreach (var field in system.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
            {
                if (!field.IsDefined(typeof(InjectAttribute)))
                    continue;

                var value = ValueFor(field);
                field.SetValue(system, value);
                if (value is Filter filter)
                    filters.Add(filter);
            }

            if (system is IRunSystem)
                runFilters.Add([.. filters]);
        }
    }

    /// <summary>Runs the init steps in order, up to one that fails.</summary>
    /// <returns>False if one failed: the systems after it are left as they are, and a later call tries it again.</returns>
    public bool Init()
    {
        for (; readyCount < systems.Count; readyCount++)
        {
            if (systems[readyCount] is IInitSystem system
                && !Guard.Run(FaultPoint.SystemInit, system, static system => system.Init()))
                return false;
        }

        return true;
    }

    public void Run()
    {
        var isFaultable = Runtime.FaultHook is not null;
        for (var i = 0; i < runSystems.Count; i++)
        {
            var (system, filters) = (runSystems[i], i < runFilters.Count ? runFilters[i] : []);
            foreach (var filter in filters)
                filter.ForgetVisit(isFaultable);

            var hasRun = Guard.Run(FaultPoint.SystemRun, system, static system => system.Run());
            foreach (var filter in filters)
                filter.IsFaultable = false;
            if (!hasRun)
                DropRequests(system, filters);
        }
    }

    /// <summary>Runs the destroy steps, last system first, of the systems that <see cref="Init"/> got past.</summary>
    public void Destroy()
    {
        for (var i = readyCount - 1; i >= 0; i--)
        {
            if (systems[i] is IDestroySystem system)
                Guard.Run(FaultPoint.SystemDestroy, system, static system => system.Destroy());
        }
    }

    /// <summary>Takes the requests off the entities that the failed system was visiting, and says which.</summary>
    private void DropRequests(IRunSystem system, Filter[] filters)
    {
        var dropped = new List<string>();
        foreach (var filter in filters)
            dropped.AddRange(filter.DropRequestsOfVisit());
        if (dropped is not [])
            Log.Warning($"{system.GetType().Name} failed in group \"{name}\", so {string.Join(", ", dropped)} was dropped.");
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
