using Velmora.Content;

namespace Velmora.Tests;

public sealed class ShippedLevelsTests : IDisposable
{
    private readonly TestRuntime engine = new(new RuntimeOptions { Assets = GameBuild.Assets() });
    private readonly ContentReader reader = new(GameBuild.DefaultDataFolder);
    private readonly StaticData data;
    private readonly LevelData[] levels;

    public ShippedLevelsTests()
    {
        data = GameData.TryRead(reader)!;
        levels = [.. reader.All<LevelData>()];
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_kind_of_piece_is_used()
    {
        var kinds = typeof(Piece).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Piece)));

        Assert.Empty(kinds.Except(levels.SelectMany(level => level.Pieces).Select(piece => piece.GetType())));
    }

    [Fact]
    public void No_choice_of_gates_makes_a_crowd_that_outgrows_the_picture()
    {
        const int MostUnits = 250;
        const int MostRoom = 330;

        Assert.All(levels, level =>
        {
            (long Count, UnitTier Tier)[] crowds = [(data.CrowdLevelStart.UnitsPositions.Length, data.UnitTiers.DefaultTier)];
            foreach (var row in level.Pieces.OfType<Gates>().OrderBy(row => row.Z))
            {
                crowds = [.. crowds.SelectMany(crowd => row.Choices.Select(choice => After(choice, crowd)))];
                Assert.InRange(crowds.Max(crowd => crowd.Count), 0, MostUnits);
                Assert.InRange(crowds.Max(crowd => crowd.Count * MathF.Pow(data.UnitTiers[crowd.Tier].Scale, 2)), 0, MostRoom);
            }
        });
    }

    [Fact]
    public void A_first_skin_takes_two_levels_with_every_coin_and_three_with_few()
    {
        var price = reader.All<CoinsCostValue>().Min(cost => cost.CoinsValue);

        Assert.True(Earned(levelCount: 1, shareOfCoins: 1) < price);
        Assert.True(Earned(levelCount: 2, shareOfCoins: 1) >= price);
        Assert.True(Earned(levelCount: 3, shareOfCoins: 0.2f) >= price);

        float Earned(int levelCount, float shareOfCoins) => levels.Take(levelCount).Sum(level => data.Rewards.DefaultReward
            + shareOfCoins * level.Pieces.OfType<Coins>().Sum(trail => trail.Count * trail.Columns));
    }

    private static (long, UnitTier) After(string choice, (long Count, UnitTier Tier) crowd) => GateChoice.Parse(choice) switch
    {
        CountChoice gate => (new CountIncrementer { Action = gate.Action, Count = gate.Count }.ApplyTo(crowd.Count), crowd.Tier),
        TierChoice gate => (crowd.Count, gate.Tier),
        _ => crowd,
    };
}
