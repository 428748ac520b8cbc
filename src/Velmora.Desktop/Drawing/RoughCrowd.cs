namespace Velmora.Desktop;

/// <summary>
/// Stands rough copies in for the members of the crowd, whose triangles are most of a software driver's work.
/// </summary>
internal sealed class RoughCrowd
{
    /// <summary>So many fit into a picture only if each is too small for its facets to show.</summary>
    private const int Throng = 100;

    private readonly RoughCopies shadows = new(cellSize: 0.16f);
    private readonly RoughCopies bodies = new(cellSize: 0.08f);
    private int members;

    public void CountIn(CameraView view)
    {
        members = 0;
        foreach (ref readonly var batch in view.Batches)
            members += IsOfMembers(batch) ? batch.InstanceCount : 0;
    }

    public Mesh ShadowOf(in Batch batch) => IsOfMembers(batch) ? shadows.Of(batch.Mesh) : batch.Mesh;

    public Mesh BodyOf(in Batch batch) => members >= Throng && IsOfMembers(batch) ? bodies.Of(batch.Mesh) : batch.Mesh;

    /// <summary>They cast a shadow but take none, so a shadow of another shape cannot blotch them.</summary>
    private static bool IsOfMembers(in Batch batch) =>
        batch.Renderer is MeshRenderer { CastsShadows: true, ReceivesShadows: false };
}
