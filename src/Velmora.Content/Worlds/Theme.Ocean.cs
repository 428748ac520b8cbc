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
            FogDistance = (42, 92),
            FogDepth = (20, 30),
        },
        Track = new TrackColors
        {
            Floor = Color.Hex(0xFDFEFF),
            Stripe = Color.Hex(0xE4F3FA),
            Start = Color.Hex(0xFFE0A0),
            Rim = Color.Hex(0xFF9440),
            RimLight = Color.Hex(0xFFD9A0),
            Support = Color.Hex(0xD09A62),
            Accent = Color.Hex(0xFF6F91),
        },
        Ornament = Starfish,
        Terrain = new Terrain(Height: -2.6f, SeaLength, Sea, new(() => new Material(Shaders.Water))),
        Belts =
        [
            new() { Models = [Lighthouse], Offset = (0.5f, 2.5f), Spacing = (90, 150) },
            new() { Models = [RedBoat, YellowBoat], Offset = (0.4f, 3), Spacing = (20, 32), Turn = 55, Bobs = true },
            new() { Models = [PalmIsland, Beach, TwinPalms], Offset = (0, 1), Spacing = (10, 15) },
            new() { Models = [TwinPalms, PalmIsland], Offset = (6.5f, 13), Spacing = (15, 24), Scale = (1.1f, 1.45f) },
            new() { Models = [Buoy, LifeRing, Buoy], Offset = (0.3f, 1.6f), Spacing = (5, 8), Bobs = true },
        ],
    };
}
