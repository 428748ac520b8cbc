namespace Velmora.Content;

/// <summary>Builds the scene of a level from its file.</summary>
public static class LevelScene
{
    public const string PoolsFile = "pools.json";

    public static void Build(Scene scene, string dataFolder, string file)
    {
        var reader = new ContentReader(dataFolder);
        var level = LevelData.TryRead(reader, file)!;
        var pools = reader.TryRead<PoolCapacityData>(PoolsFile)!;
        reader.ThrowIfFaulty();

        scene.Add("Controller").With(
            new GameplayEcsController(),
            new GameplaySceneData(),
            new PoolCapacitiesProvider { PoolCapacitiesData = [pools] });
        scene.Add(GameplaySceneData.PoolsRootName);

        var root = scene.Add(GameplaySceneData.RootName);
        foreach (var stretch in level.Track)
            root.AddChild(Track.Build(level, stretch));
        root.AddChild(StartArea.Build(level));
        foreach (var piece in level.Pieces)
            root.AddChild(piece.Build(level).At(new Vector3(piece.X, 0, piece.Z)));
        root.AddChild(CleaningZones.Build(level));

        scene.Add(Scenery.Build(level, ScenerySeed(file)));
        Camera.Main.Atmosphere = level.Theme.Atmosphere;
        LevelCameras.AddTo(scene, level.Finish.Z);
        LevelUi.AddTo(scene);
    }

    /// <summary>The objects that the level's pieces were built into, in the order of its file.</summary>
    public static IEnumerable<SceneObject> PieceObjects(SceneObject root, LevelData level) =>
        root.Children.Skip(level.Track.Length + 1).Take(level.Pieces.Length);

    /// <summary>A string's own hash code would differ from one start of the game to the next.</summary>
    private static int ScenerySeed(string file) => file.Aggregate(0, (seed, letter) => 31 * seed + letter);
}
