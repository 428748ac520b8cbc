namespace Velmora.Engine;

/// <summary>
/// Draws a mesh bent by bones. Each is a draw of its own, so they are for the few and not for a crowd.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MaxBones = 32;

    /// <summary>How much larger than the mesh at rest any pose of it can be.</summary>
    private const float PoseAllowance = 1.5f;

    public Mesh? Mesh { get; set; }

    /// <summary>In the order of the mesh's bind poses.</summary>
    public required Transform[] Bones { get; init; }

    public override Bounds Bounds => base.Bounds with { Size = new Vector3(base.Bounds.Size.Length() * PoseAllowance) };

    internal override Mesh? DrawnMesh => Mesh;

    internal override bool CanShareBatch => false;

    /// <summary>Fills in, for each bone, where it takes the mesh at rest to, in this object's space.</summary>
    public Span<Matrix4x4> GetPose(Span<Matrix4x4> buffer)
    {
        var bindPoses = Mesh?.BindPoses ?? [];
        var worldToLocal = Transform.WorldToLocal;
        for (var i = 0; i < bindPoses.Length; i++)
            buffer[i] = bindPoses[i] * Bones[i].LocalToWorld * worldToLocal;
        return buffer[..bindPoses.Length];
    }
}
