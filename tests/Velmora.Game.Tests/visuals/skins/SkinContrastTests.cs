using Velmora.Content;

namespace Velmora.Tests;

/// <summary>Whether a crowd in each skin, and the paint it leaves, can be told from the track of each world.</summary>
public sealed class SkinContrastTests
{
    /// <summary>The distance in the perceptual colour space Oklab below which two flat colours are easily confused.</summary>
    private const float Apart = 0.2f;

    /// <summary>How much of what is seen of a runner must stand apart from the ground.</summary>
    private const float StandingOut = 0.4f;

    /// <summary>The way the camera looks at the running crowd: from behind and above.</summary>
    private static readonly Vector3 ToCamera = Vector3.Normalize(new Vector3(0, 9.6f, -17));

    private static readonly LevelChunkType[] Worlds = [LevelChunkType.Forest, LevelChunkType.Dust, LevelChunkType.Ocean];

    [Fact]
    public void Every_crowd_and_its_paint_stand_out_from_every_part_of_each_world_s_track()
    {
        SkinData[] paints;
        using (var game = new TestStart())
            paints = game.Controller.StaticData.Skins.Skins;

        List<string> faults = [];
        foreach (var skin in Skins.All)
        {
            var seen = Seen(FigureModel.ForCrowd(skin));
            var paint = Array.Find(paints, data => data.MeshPath.Contains($"/Skins/{skin.Name}/")).SplattersColor;
            foreach (var world in Worlds)
            {
                var track = Theme.Of(world).Track;
                foreach (var (part, ground) in Grounds(track))
                {
                    if (ShareApart(seen, ground) < StandingOut)
                        faults.Add($"{skin.Name} on the {part} of {world}: {ShareApart(seen, ground):0.00} of it stands out");
                }

                // Nothing dies in the start area, so no paint lies there.
                foreach (var ground in (ReadOnlySpan<Color>)[track.Floor, track.Stripe])
                {
                    if (Distance(paint, ground) < Apart)
                        faults.Add($"{skin.Name}'s paint on the track of {world}: {Distance(paint, ground):0.000} apart");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static (string Part, Color Color)[] Grounds(TrackColors track) =>
    [
        (nameof(track.Floor), track.Floor),
        (nameof(track.Stripe), track.Stripe),
        (nameof(track.Start), track.Start),
        (nameof(track.StartStripe), track.StartStripe),
    ];

    /// <summary>Each colour of the model, with the area that it shows the camera.</summary>
    private static List<(Color Color, float Area)> Seen(Mesh mesh)
    {
        List<(Color Color, float Area)> seen = [];
        foreach (var corners in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var normal = mesh.Normals[corners[0]] + mesh.Normals[corners[1]] + mesh.Normals[corners[2]];
            var facing = Vector3.Cross(b - a, c - a).Length() / 2 * Vector3.Dot(Vector3.Normalize(normal), ToCamera);
            if (facing > 0)
                seen.Add((ColorCube.ColorAt(mesh.Uv[corners[0]]), facing));
        }

        return seen;
    }

    private static float ShareApart(List<(Color Color, float Area)> seen, Color ground) =>
        seen.Where(part => Distance(part.Color, ground) >= Apart).Sum(part => part.Area) / seen.Sum(part => part.Area);

    private static float Distance(Color a, Color b) => Vector3.Distance(Oklab(a), Oklab(b));

    private static Vector3 Oklab(Color color)
    {
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var l = MathF.Cbrt((0.4122214708f * r) + (0.5363325363f * g) + (0.0514459929f * b));
        var m = MathF.Cbrt((0.2119034982f * r) + (0.6806995451f * g) + (0.1073969566f * b));
        var s = MathF.Cbrt((0.0883024619f * r) + (0.2817188376f * g) + (0.6299787005f * b));
        return new Vector3(
            (0.2104542553f * l) + (0.7936177850f * m) - (0.0040720468f * s),
            (1.9779984951f * l) - (2.4285922050f * m) + (0.4505937099f * s),
            (0.0259040371f * l) + (0.7827717662f * m) - (0.8086757660f * s));

        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }
}
