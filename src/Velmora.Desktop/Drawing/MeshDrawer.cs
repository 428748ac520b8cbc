namespace Velmora.Desktop;

/// <summary>
/// Draws meshes with whichever program is in use, copying each to the device when it is first needed.
/// </summary>
internal sealed class MeshDrawer(GL gl)
{
    private readonly DeviceCopies<Mesh, MeshBuffers> meshes = new();
    private readonly GlBuffer instances = new(gl);
    private readonly uint noVertices = gl.GenVertexArray();

    public int Count => meshes.Count;

    /// <summary>Sets the instances that the following draws choose from.</summary>
    public void Load(ReadOnlySpan<Instance> all) => instances.Fill(all);

    public void Draw(Mesh mesh, int firstInstance, int instanceCount) =>
        (meshes.Use(mesh) ?? meshes.Add(mesh, new MeshBuffers(gl, mesh))).Draw(instances, firstInstance, instanceCount);

    public void Draw(in Batch batch, GlProgram program)
    {
        if (batch.Renderer is SkinnedMeshRenderer skinned)
            program.Set("bones", skinned.GetPose(stackalloc Matrix4x4[SkinnedMeshRenderer.MaxBones]));
        Draw(batch.Mesh, batch.FirstInstance, batch.InstanceCount);
    }

    /// <summary>Covers the whole surface, for a program whose vertex shader is "Cover".</summary>
    public void Cover()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void FreeUnused() => meshes.FreeUnused();
}
