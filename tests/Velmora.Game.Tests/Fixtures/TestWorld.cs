using Velmora.Content;

namespace Velmora.Tests;

/// <summary>A level's world with just the systems under test, and pools of the templates given by id.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly StaticData staticData;

    public TestWorld(params (int Id, int? Capacity, Template Template)[] templates)
    {
        var assets = GameBuild.Assets();
        foreach (var (id, _, template) in templates)
            assets.AddTemplate($"Test/{id}", template);
        Engine = new TestRuntime(new RuntimeOptions { Assets = assets });
        staticData = GameData.Load(GameBuild.DefaultDataFolder);
        staticData.EasingCurves.Init();

        var pairs = templates.Select(entry =>
            new PrefabPair { PrefabId = entry.Id, AssetPath = $"Game/Resources/Test/{entry.Id}.template" });
        var lookup = new PrefabsLookup { Groups = [new PrefabsGroup { Name = "Test", Pairs = [.. pairs] }] };
        lookup.Init();

        var capacities = templates
            .Where(entry => entry.Capacity is not null)
            .Select(entry => new PoolCapacity { PrefabId = entry.Id, Capacity = entry.Capacity!.Value });
        Factory.Init(lookup, [.. capacities], World, Engine.Spawn(), Engine.Spawn());
    }

    public TestRuntime Engine { get; }

    public World World { get; } = new();

    public EcsEntityGameObjectFactory Factory { get; } = new();

    public EcsEntityGameObject Create(int id) => Factory.Create(id, Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Binds an object as if the level had placed it.</summary>
    public Entity Place(SceneObject sceneObject)
    {
        var binding = sceneObject.Find<EcsEntityGameObject>() ?? sceneObject.Add(new EcsEntityGameObject());
        Stage.Current.Add(sceneObject);
        Factory.RegisterEntity(binding);
        return binding.Entity;
    }

    /// <summary>An empty group that offers its systems the factory and the shipped data.</summary>
    public SystemGroup NewGroup() => new SystemGroup(World, "Test").Inject(Factory).Inject(staticData);

    /// <summary>From now on, runs the systems before every physics step.</summary>
    public void Run(params ISystem[] systems)
    {
        var group = NewGroup();
        foreach (var system in systems)
            group.Add(system);
        Engine.Spawn(new Runner(group.Started()));
    }

    public void Dispose() => Engine.Dispose();

    private sealed class Runner(SystemGroup group) : Behaviour, IStepped
    {
        public void OnStep() => group.Run();
    }
}
