/*
 * Chooses afresh on each call, with no state kept between frames: the gates ahead are ranked, and
 * the winner's X becomes a joystick direction, or X 0 if there is none.
 */
namespace Velmora.Tools;

/// <summary>Heads for the gate of the next row that leaves the squad worth the most.</summary>
public sealed class BestDriver : IDriver
{
    public Vector2 Steer(HeadlessGame game) => game.Toward(BestGateAhead(game)?.X ?? 0);

    private static Vector3? BestGateAhead(HeadlessGame game)
    {
        // WorthAfter reads the first unit's tier, so an empty squad must stop here.
        if (game.Units.IsEmpty)
            return null;

        Vector3? best = null;
        // Tuples compare item by item: a gate at Z 30 (-30) beats one at Z 40 (-40) whatever their
        // worth, which decides only at equal Z.
        var bestRank = (Nearness: float.MinValue, Worth: 0L);
        foreach (var gate in game.World.GetFilter<Filter<Bonus>.Without<DisabledBonus>>())
        {
            var position = gate.Get<Bonus>().Transform.Position;
            var rank = (Nearness: -position.Z, Worth: WorthAfter(gate, game));
            if (position.Z > game.Squad.CenterOfMass.Z && rank.CompareTo(bestRank) > 0)
                (best, bestRank) = (position, rank);
        }

        return best;
    }

    private static long WorthAfter(Entity gate, HeadlessGame game)
    {
        var count = gate.Has<CountIncrementer>()
            ? gate.Get<CountIncrementer>().ApplyTo(game.Squad.UnitsCount)
            : game.Squad.UnitsCount;
        var tier = gate.Has<UnitTierSwitcher>()
            ? gate.Get<UnitTierSwitcher>().UnitTier
            : game.Units.First.Get<SquadUnit>().UnitTier;
        return count * game.StaticData.Score.ScorePerUnitTier[tier];
    }
}
