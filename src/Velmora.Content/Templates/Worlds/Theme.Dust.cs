using static Velmora.Content.DustModels;

namespace Velmora.Content;

public sealed partial class Theme
{
    /// <summary>A desert of banded rock in the late afternoon.</summary>
    private static readonly Theme Dust = new()
    {
        Atmosphere = new Atmosphere
        {
            SkyTop = Color.Hex(0xFF9C8E),
            SkyMiddle = Color.Hex(0xFFF2C2),
            SkyBottom = Color.Hex(0xFFCF8A),
            Clouds = Color.Hex(0xFFF4E0, 0.7f),
            FogDistance = (36, 80),
            FogDepth = (20, 30),
            Sunlight = new Color(1.14f, 1.07f, 0.98f),
            Shade = new Color(0.6f, 0.52f, 0.74f),
        },
        Track = new TrackColors
        {
            Floor = Color.Hex(0xFFFCFA),
            Stripe = Color.Hex(0xFAEEE6),
            Start = Color.Hex(0xFCE3CC),
            Rim = Color.Hex(0x14B3AE),
            RimLight = Color.Hex(0x74DDD0),
            Support = Color.Hex(0xD9824F),
            Accent = Color.Hex(0xFF6FAE),
        },
        Ornament = Agave,
        Terrain = new Terrain(Height: -4.5f, DunesLength, Dunes, () => Materials.Glow),
        Bands =
        [
            new() { Models = [Arch], Offset = (0, 1), Spacing = (24, 40), Turn = 12 },
            new() { Models = [Butte, Hoodoo, Butte, Ledge], Offset = (0, 0.6f), Spacing = (4.5f, 7.5f) },
            new() { Models = [Mesa, Hoodoo, Mesa], Offset = (4.6f, 8), Spacing = (8, 12), Scale = (0.9f, 1.25f) },
            new() { Models = [Mesa], Offset = (13, 17), Spacing = (12, 18), Scale = (1.2f, 1.6f) },
            new()
            {
                Models = [Saguaro, PricklyPear, Saguaro, Boulders],
                Offset = (0, 4),
                Spacing = (1.2f, 2.4f),
                Scale = (0.9f, 1.3f),
            },
        ],
    };
}
