namespace Velmora.Engine;

/// <summary>One copy of a batch's mesh.</summary>
public readonly record struct Instance(Matrix4x4 LocalToWorld, Color Tint);

/// <summary>One draw: a mesh with a material, repeated for a run of its view's instances.</summary>
public struct Batch
{
    public Mesh Mesh;
    public Material Material;

    /// <summary>The first renderer in the batch. Any others are drawn with the same settings.</summary>
    public Renderer Renderer;

    public int FirstInstance;
    public int InstanceCount;

    /// <summary>From the camera to the middle of the nearest renderer in the batch.</summary>
    public float Distance;

    /// <summary>
    /// Ground and scenery come first, with their many pixels and few triangles, and then what stands on them; both near
    /// to far, so that few pixels are coloured twice. Transparent things follow, and must go far to near.
    /// </summary>
    internal static int DrawingOrder(Batch a, Batch b) => a.SortKey.CompareTo(b.SortKey);

    private readonly (int Stage, int Order, float Depth, int Tie) SortKey => Material.Shader.IsTransparent
        ? (Renderer.DrawsOnTop ? 3 : 2, Renderer.SortingOrder, -Distance, FirstInstance)
        : (Renderer.CastsShadows ? 1 : 0, Renderer.SortingOrder, Distance, FirstInstance);
}
