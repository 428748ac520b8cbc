namespace Velmora.Content;

/// <summary>The parts of an explosion that are not particles, each with a radius of 1.</summary>
public static class BlastModels
{
    public static readonly RunLocal<Mesh> Shockwave = new(() => new MeshBuilder().Detail(32)
        .Paint(Palette.Flame).Torus(1, 0.035f)
        .ToMesh());

    public static readonly RunLocal<Mesh> Burst = new(() => new MeshBuilder()
        .Paint(Palette.Ember).Extrude(Outline.Star(11, 1, 0.58f), 0.02f)
        .Paint(Palette.Flame).Extrude(Outline.Star(11, 0.75f, 0.45f), 0.04f)
        .Paint(Color.White).Extrude(Outline.Star(11, 0.45f, 0.28f), 0.06f)
        .ToMesh());
}
