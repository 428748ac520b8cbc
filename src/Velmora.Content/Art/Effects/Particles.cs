/*
 * Each method builds a fresh set of settings for one burst, on a mesh that several bursts may
 * share. Size scales a mesh about 1 across, and a negative Gravity makes particles rise. Embers
 * and Confetti leave PlaysOnEnable at its default, where the other four set it to true.
 */
namespace Velmora.Content;

/// <summary>The game's bursts of particles.</summary>
public static class Particles
{
    /// <summary>The seconds that the longest-lived droplet lasts.</summary>
    public const float DropletsLifetime = 0.7f;

    private static readonly RunLocal<Mesh> Puff = new(() => new MeshBuilder().Detail(10).Ball(0.5f).ToMesh());
    /// <summary>
    /// The default rounding of 0.04 fits, as it is under half of the 0.2 thickness.
    /// </summary>
    private static readonly RunLocal<Mesh> Shard = new(() => new MeshBuilder().Detail(6).Box(1, 0.6f, 0.2f).ToMesh());
    private static readonly RunLocal<Mesh> Droplet = new(() => new MeshBuilder().Detail(7).Ball(0.5f).ToMesh());
    /// <summary>
    /// Rounding is switched off: the default 0.04 is half of the 0.08 thickness and would round the
    /// rim away entirely.
    /// </summary>
    private static readonly RunLocal<Mesh> Scrap = new(() => new MeshBuilder().Box(1, 0.6f, 0.08f, 0).ToMesh());

    public static ParticleEffect Fireball() => new()
    {
        Mesh = Puff.Value,
        Material = Materials.Glow,
        PlaysOnEnable = true,
        Count = 26,
        Lifetime = (0.35f, 0.6f),
        Speed = (5, 12),
        Size = (0.7f, 1.5f),
        Spread = 90,
        Drag = 6,
        Gravity = -6,
        Colors = [Palette.Flame, Palette.Ember, Palette.Flame.Lighter(0.4f)],
        EndTint = Color.Hex(0xFF9A70),
    };

    /// <summary>What is left of a barrel.</summary>
    public static ParticleEffect Shards() => new()
    {
        Mesh = Shard.Value,
        Material = Materials.Toy,
        PlaysOnEnable = true,
        Count = 12,
        Lifetime = (0.7f, 1),
        Speed = (7, 13),
        Size = (0.25f, 0.55f),
        Spin = (300, 700),
        Spread = 60,
        Gravity = 20,
        Colors = [Palette.Danger, Palette.Danger, Palette.DarkSteel],
    };

    /// <summary>Smoke or dust that billows up as soon as its object appears.</summary>
    public static ParticleEffect Cloud(Color color, int count) => new()
    {
        Mesh = Puff.Value,
        Material = Materials.Matte,
        PlaysOnEnable = true,
        Count = count,
        Lifetime = (0.4f, 0.75f),
        Speed = (3, 8),
        Size = (0.3f, 0.7f),
        Spread = 70,
        Radius = 0.6f,
        Drag = 3.5f,
        Gravity = -3,
        Colors = [color, color.Lighter(0.35f)],
    };

    /// <summary>
    /// Shares the fireball's mesh and material, but its positive gravity pulls the sparks down.
    /// </summary>
    public static ParticleEffect Embers() => new()
    {
        Mesh = Puff.Value,
        Material = Materials.Glow,
        Count = 7,
        Lifetime = (0.35f, 0.65f),
        Speed = (3, 7),
        Size = (0.2f, 0.5f),
        Spread = 30,
        Radius = 0.3f,
        Gravity = 14,
        Colors = [Palette.Flame, Palette.Ember, Palette.Danger],
    };

    /// <summary>
    /// The colours have no hue of their own, so that has to come from the given material. The upper
    /// lifetime is the public constant, which keeps the two in step; it must stay above 0.45.
    /// </summary>
    public static ParticleEffect Droplets(Material paint) => new()
    {
        Mesh = Droplet.Value,
        Material = paint,
        PlaysOnEnable = true,
        Count = 9,
        Lifetime = (0.45f, DropletsLifetime),
        Speed = (2.5f, 6.5f),
        Size = (0.09f, 0.24f),
        Spread = 55,
        Radius = 0.2f,
        Gravity = 16,
        Colors = [Color.White, new Color(1.15f, 1.15f, 1.15f)],
    };

    /// <summary>
    /// Weak gravity and strong drag keep the scraps in the air for their long lives.
    /// </summary>
    public static ParticleEffect Confetti() => new()
    {
        Mesh = Scrap.Value,
        Material = Materials.Glow,
        Colors = Palette.Confetti,
        Count = 110,
        Spread = 62,
        Speed = (2.5f, 6.5f),
        Size = (0.05f, 0.09f),
        Spin = (300, 800),
        Lifetime = (1.3f, 2.1f),
        Gravity = 3,
        Drag = 3.2f,
    };
}
