namespace Velmora.Content;

/// <summary>Loads the authored data and checks all of it, so that no fault waits in a later level.</summary>
public static class GameData
{
    public const string RootFile = "game.json";

    /// <summary>Throws a <see cref="ContentException"/> if anything is wrong with it.</summary>
    public static StaticData Load(string dataFolder)
    {
        var reader = new ContentReader(dataFolder);
        var staticData = TryRead(reader);
        reader.ThrowIfFaulty();
        return staticData!;
    }

    /// <summary>Leaves every fault with the reader.</summary>
    public static StaticData? TryRead(ContentReader reader)
    {
        ShopFiles.Read(reader);
        var staticData = reader.TryRead<StaticData>(RootFile);
        TuningRules.Check(reader);
        ShopRules.Check(reader);
        PoolRules.Check(reader);
        LevelRules.Check(reader);
        return staticData;
    }
}
