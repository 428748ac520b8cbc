using System.Globalization;
using Velmora.Content;

namespace Velmora.Tools;

public enum Outcome
{
    Completed,
    Failed,
    Stuck,
}

/// <summary>How one try at a level went, from the first touch to the screen that ends it.</summary>
/// <param name="Hash">Of every unit's position in every frame: equal runs have equal hashes.</param>
/// <param name="Idle">The pieces that never acted.</param>
public sealed record Attempt(
    Outcome Outcome, int Result, int PeakUnits, int Coins, double Seconds, uint Hash, IdlePiece[] Idle)
{
    // The constants of the 32-bit FNV-1a hash.
    private const uint HashBasis = 2166136261;
    private const uint HashPrime = 16777619;

    /// <summary>Plays the level whose menu the game is showing, and which that file describes.</summary>
    public static Attempt Play(HeadlessGame game, IDriver driver, LevelData level)
    {
        var (startTime, peakUnits, hash, pieces) = (Time.Now, 0, HashBasis, PieceWatch.Of(level));
        game.Drive(driver).TryUntil(() =>
        {
            pieces.Look(game);
            peakUnits = Math.Max(peakUnits, game.Squad.UnitsCount);
            foreach (var unit in game.World.GetFilter<Filter<SquadUnit>>())
                hash = Mix(hash, unit.Get<SquadUnit>().Rigidbody.Position);
            return game.IsLevelOver;
        });

        var (result, coins) = (game.RuntimeData.CurrentLevelResult, game.RuntimeData.CurrentLevelCoinsPickedUp);
        return new Attempt(OutcomeOf(game), result, peakUnits, coins, Time.Now - startTime, hash, [.. pieces.Idle]);
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"outcome={Outcome.ToString().ToLowerInvariant()} result={Result} peak_units={PeakUnits} "
        + $"coins={Coins} seconds={Seconds:F1} hash={Hash:x8} idle={(Idle is [] ? "none" : string.Join(',', Idle))}");

    private static Outcome OutcomeOf(HeadlessGame game) => game.CurrentScreen switch
    {
        UiScreenType.LevelCompleted => Outcome.Completed,
        UiScreenType.Failed => Outcome.Failed,
        _ => Outcome.Stuck,
    };

    private static uint Mix(uint hash, Vector3 position)
    {
        for (var axis = 0; axis < 3; axis++)
            hash = (hash ^ BitConverter.SingleToUInt32Bits(position[axis])) * HashPrime;
        return hash;
    }
}
