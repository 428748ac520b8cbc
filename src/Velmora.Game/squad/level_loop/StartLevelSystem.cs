namespace Velmora;

/// <summary>Asks for the player's squad and its first units, which idle facing the camera.</summary>
public sealed class StartLevelSystem : IInitSystem
{
    /// <summary>Half a turn about the vertical, with the sign that the turn-around counts on.</summary>
    private static readonly Quaternion FacingBack = new(0, 1, 0, 0);

    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;

    public void Init()
    {
        world.Post(new CreateSquadRequest { SquadId = SquadId.Player });

        var tiers = staticData.UnitTiers;
        var animations = staticData.UnitAnimations;
        int[] idles = [animations.Idle1, animations.Idle2, animations.Idle3];
        foreach (var position in staticData.CrowdLevelStart.UnitsPositions)
        {
            world.Post(new CreateSquadUnitRequest
            {
                SquadUnitType = SquadUnitType.ForPresentation,
                Position = position,
                Rotation = FacingBack,
                Scale = new Vector3(tiers[tiers.DefaultTier].Scale),
                UnitTier = tiers.DefaultTier,
                AnimationState = idles[Rng.Range(0, idles.Length)],
                SquadId = SquadId.Player,
            });
        }
    }
}
