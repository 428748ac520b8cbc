/*
 * Sets the fog and track colours and three bands of trees, which Scenery reads when it lays out a
 * level. There is no terrain, so band heights count from the track's floor at 0. The bands run
 * from the nearest to the farthest, so an outer prop is dropped where it would overlap an inner
 * one.
 */
using static Velmora.Content.ForestModels;

namespace Velmora.Content;

public sealed partial class Theme
{
    /// <summary>Wooded pillars that rise out of a cloudy blue sky.</summary>
    private static readonly Theme Forest = new()
    {
        Atmosphere = new Atmosphere { FogDistance = (32, 78), FogDepth = (1.5f, 9) },
        Track = new TrackColors
        {
            Floor = Palette.Track,
            Stripe = Palette.TrackStripe,
            Start = Color.Hex(0xBEEDA8),
            Rim = Palette.Rim,
            RimLight = Palette.RimLight,
            Support = Palette.Pillar,
            Accent = Color.Hex(0xFF7DB2),
        },
        Ornament = Daisy,
        Bands =
        [
            new()
            {
                // A repeat is a weight: each round of six has two oaks and two pines, but one
                // cherry.
                Models = [Oak, Cherry, Pine, Oak, Pine, Toadstools],
                Offset = (0.1f, 0.6f),
                Spacing = (3.2f, 5.2f),
                Height = (-1.8f, -0.2f),
                Turn = 8,
            },
            new()
            {
                Models = [Oak, Cherry, Pine, Grove],
                Offset = (3.6f, 6),
                Spacing = (5, 8),
                Height = (-2.5f, 0.2f),
                Scale = (1, 1.25f),
                Turn = 12,
            },
            new()
            {
                Models = [Cherry, Pine, Grove],
                Offset = (9.5f, 14),
                Spacing = (8, 13),
                Height = (-2, 1.5f),
                Scale = (1.2f, 1.5f),
                Turn = 12,
            },
        ],
    };
}
