using static Velmora.Content.OceanModels;

namespace Velmora.Content;

public sealed partial class Theme
{
    /// <summary>A pier across a tropical sea.</summary>
    private static readonly Theme Ocean = new()
    {
        Atmosphere = new Atmosphere
        {
            SkyTop = Color.Hex(0x3DB4FF),
            SkyMiddle = Color.Hex(0xD4F8FF),
            SkyBottom = Color.Hex(0x7FE0F0),
            FogDistance = (42, 86),
            FogDepth = (20, 30),
        },
        Track = new TrackColors
        {
            Floor = Color.Hex(0xFDFEFF),
            Stripe = Color.Hex(0xE4F3FA),
            Start = Color.Hex(0xFFEFD0),
            Rim = Color.Hex(0xFF9440),
            RimLight = Color.Hex(0xFFD9A0),
            Support = Color.Hex(0xD09A62),
            Accent = Color.Hex(0xFF6F91),
        },
        Ornament = Starfish,
        Terrain = new Terrain(Height: -2.6f, SeaLength, Sea, () => Materials.Water),
        Bands =
        [
            new() { Models = [Lighthouse], Offset = (0.5f, 2.5f), Spacing = (55, 100) },
            new() { Models = [PalmIsland, Beach, TwinPalms], Offset = (0, 0.8f), Spacing = (5.5f, 9) },
            new() { Models = [RedBoat, YellowBoat], Offset = (0.3f, 4), Spacing = (5, 9), Turn = 55, Bobs = true },
            new() { Models = [TwinPalms, PalmIsland], Offset = (6.5f, 13), Spacing = (8, 13), Scale = (1.1f, 1.45f) },
            new() { Models = [Buoy, LifeRing, Buoy], Offset = (0.3f, 1.6f), Spacing = (3, 5), Bobs = true },
        ],
    };
}
