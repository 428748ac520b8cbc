/*
 * Rebuilds each squad's count, centre and factors from the units that carry its id. The factors
 * are the largest among the units' tiers, so a single unit of a high tier sets them for the whole
 * squad.
 */
namespace Velmora;

/// <summary>Sums each squad up from its units that are not dead, those in the tube included.</summary>
public sealed class SquadParametersSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<Squad> squads = null!;
    [Inject] private readonly Filter<SquadUnit>.Without<Dead> units = null!;

    public void Run()
    {
        foreach (var entity in squads)
            SumUp(ref entity.Get<Squad>());
    }

    private void SumUp(ref Squad squad)
    {
        var sumOfCenters = Vector3.Zero;
        squad.UnitsCount = 0;
        // The lowest float lets the first unit's factors win whatever they are; the fallback at
        // the end keeps it from remaining in an empty squad.
        squad.CameraZoomFactor = squad.SpeedModificator = squad.ShakeFactor = float.MinValue;

        foreach (var entity in units)
        {
            ref var unit = ref entity.Get<SquadUnit>();
            if (unit.SquadId != squad.Id)
                continue;

            var position = unit.Transform.Position;
            var tier = staticData.UnitTiers[unit.UnitTier];
            // Units count equally, whatever their mass: centres at z 10 and 20 give 15.
            sumOfCenters += position + unit.Rigidbody.CenterOfMass;
            squad.UnitsCount++;
            // Not reset above, so it holds the furthest z reached and does not drop when the
            // leading unit dies.
            squad.UnitMaxPositionZ = Math.Max(squad.UnitMaxPositionZ, position.Z);
            squad.CameraZoomFactor = Math.Max(squad.CameraZoomFactor, tier.CameraZoomFactor);
            squad.SpeedModificator = Math.Max(squad.SpeedModificator, tier.SpeedModificator);
            squad.ShakeFactor = Math.Max(squad.ShakeFactor, tier.ShakeFactor);
        }

        // An empty squad avoids the division by zero, keeps its last centre and gets fixed
        // factors.
        if (squad.UnitsCount > 0)
            squad.CenterOfMass = sumOfCenters / squad.UnitsCount;
        else
            (squad.CameraZoomFactor, squad.SpeedModificator, squad.ShakeFactor) = (1, 1, 0);
    }
}
