/*
 * Reads the data folder that ships with the game and checks rules that hold across its levels
 * rather than within one file. The constructor runs before each test and fills data and levels
 * through one reader. The tests then compare the piece types in use, follow each path through the
 * gates, and weigh the coins against the lowest price.
 */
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
        // Must come first: All gives what the reader has read so far.
        data = GameData.TryRead(reader)!;
        levels = [.. reader.All<LevelData>()];
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_kind_of_piece_is_used()
    {
        var kinds = typeof(Piece).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Piece)) && !type.IsAbstract);

        Assert.Empty(kinds.Except(levels.SelectMany(level => level.Pieces).Select(piece => piece.GetType())));
    }

    [Fact]
    public void No_choice_of_gates_makes_a_crowd_that_outgrows_the_picture()
    {
        const int MostUnits = 250;

        // In units of the figure's own size. Big units take the camera further back, so more of them fit.
        const int MostRoom = 330;

        Assert.All(levels, level =>
        {
            Crowd[] crowds = [new(data.CrowdLevelStart.UnitsPositions.Length, data.UnitTiers.DefaultTier)];
            // Rows are passed in order of Z, and the order counts: 10 units that meet +5 and then
            // x2 become 30, the other way round 25.
            foreach (var row in level.Pieces.OfType<Gates>().OrderBy(row => row.Z))
            {
                // Each crowd splits into one for each choice of the row, so three rows of two
                // choices turn the first crowd into eight.
                crowds = [.. crowds.SelectMany(crowd => row.Choices.Select(crowd.After))];
                Assert.InRange(crowds.Max(crowd => crowd.Count), 0, MostUnits);
                Assert.InRange(crowds.Max(RoomOf), 0, MostRoom);
            }
        });

        float RoomOf(Crowd crowd) => crowd.Count * MathF.Pow(data.UnitTiers[crowd.Tier].Scale, 2);
    }

    [Fact]
    public void A_first_skin_takes_two_levels_with_every_coin_and_three_with_few()
    {
        var price = reader.All<CoinsCostValue>().Min(cost => cost.CoinsValue);

        Assert.True(Earned(levelCount: 1, shareOfCoins: 1) < price);
        Assert.True(Earned(levelCount: 2, shareOfCoins: 1) >= price);
        Assert.True(Earned(levelCount: 3, shareOfCoins: 0.2f) >= price);

        // Counts the first levelCount levels in the order the reader gives them. A trail with a
        // Count of 5 in 2 columns holds 10 coins.
        float Earned(int levelCount, float shareOfCoins) => levelCount * data.Rewards.DefaultReward
            + shareOfCoins * levels.Take(levelCount).SelectMany(level => level.Pieces.OfType<Coins>())
                .Sum(trail => trail.Count * trail.Columns);
    }

    private sealed record Crowd(int Count, UnitTier Tier)
    {
        /// <summary>
        /// Plus is matched first, and any other count choice multiplies: with a Count of 5, 10
        /// units become 15 or 50.
        /// </summary>
        public Crowd After(string choice) => GateChoice.Parse(choice) switch
        {
            CountChoice { Action: CountIncrementerAction.Plus } gate => this with { Count = Count + gate.Count },
            CountChoice gate => this with { Count = Count * gate.Count },
            TierChoice gate => this with { Tier = gate.Tier },
            _ => this,
        };
    }
}
