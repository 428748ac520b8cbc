namespace Velmora.Tools;

/// <summary>
/// Pictures of the squad in each skin: from the front in the menu, and from behind in every world, a moment after the
/// first of it fell and left its paint on the track.
/// </summary>
public static class SkinShots
{
    private const double MenuSeconds = 0.6;

    /// <summary>Long enough for the first splats to be painted and the spray to have settled.</summary>
    private const double PaintSeconds = 0.5;

    /// <summary>Where no run straight ahead loses a unit, this far into the first level of the world.</summary>
    private const double RunSeconds = 3;

    public static void Take(Album album, GameSetup setup)
    {
        var sights = ListSights(setup);
        foreach (var (key, name) in ListSkins(setup))
        {
            var wearing = setup with { Progress = save => save.EquipItem(ItemType.PlayerSkin, key) };
            foreach (var (world, level, seconds) in sights)
            {
                using var game = HeadlessGame.Start(wearing with { Level = level });
                album.Add(game.Seconds(MenuSeconds), $"skin-{name}-{world}-front");
                album.Add(game.Drive(new StraightDriver()).Seconds(seconds), $"skin-{name}-{world}-back");
            }
        }
    }

    private static (string Key, string Name)[] ListSkins(GameSetup setup)
    {
        using var game = new HeadlessGame(setup);
        return
        [
            .. game.StaticData.Shop.ShopItems.OfType<PlayerSkinShopItem>()
                .Select(skin => (skin.ContentKey, $"{skin.SkinIndex:00}-{skin.ShopItemName.ToLowerInvariant()}")),
        ];
    }

    /// <summary>For each world, its first level in which a run straight ahead loses a unit, and when to look.</summary>
    private static List<(string World, int Level, double Seconds)> ListSights(GameSetup setup)
    {
        List<LevelChunkSettings> chunks;
        using (var game = new HeadlessGame(setup))
            chunks = game.StaticData.MiniMap.LevelChunkSettings;

        List<(string World, int Level, double Seconds)> sights = [];
        foreach (var world in chunks.Select(chunk => chunk.LevelChunkType).Distinct())
        {
            int[] levels =
            [
                .. chunks.Where(chunk => chunk.LevelChunkType == world).SelectMany(chunk => Enumerable
                    .Range(chunk.MinChunkLevel, chunk.MaxChunkLevel - chunk.MinChunkLevel + 1)
                    .Except(chunk.BonusLevels)),
            ];
            var name = $"{world}".ToLowerInvariant();
            var sight = levels.Select(level => (Level: level, Seconds: SecondsToFirstFall(setup with { Level = level })))
                .FirstOrDefault(found => found.Seconds is not null);
            sights.Add(sight.Seconds is { } seconds ? (name, sight.Level, seconds + PaintSeconds) : (name, levels[0], RunSeconds));
        }

        return sights;
    }

    private static double? SecondsToFirstFall(GameSetup setup)
    {
        using var game = HeadlessGame.Start(setup);
        var fallen = game.Drive(new StraightDriver()).World.GetFilter<Filter<SquadUnit, Dead>>();
        var start = Time.Now;
        game.Until(() => !fallen.IsEmpty || game.IsRunOver);
        return fallen.IsEmpty ? null : Time.Now - start;
    }
}
