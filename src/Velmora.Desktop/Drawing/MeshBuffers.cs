namespace Velmora.Desktop;

/// <summary>A mesh in the device's memory.</summary>
internal sealed class MeshBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly GlBuffer vertices;
    private readonly GlBuffer indices;
    private readonly uint indexCount;

    public unsafe MeshBuffers(GL gl, Mesh mesh)
    {
        (this.gl, vertexArray, indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Triangles.Length);
        (vertices, indices) = (new GlBuffer(gl), new GlBuffer(gl, BufferTargetARB.ElementArrayBuffer));
        gl.BindVertexArray(vertexArray);
        indices.Fill<int>(mesh.Triangles, BufferUsageARB.StaticDraw);
        vertices.Fill<Vertex>(Interleave(mesh), BufferUsageARB.StaticDraw);

        var (location, offset) = (0u, 0);
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 2, 4, 3])
        {
            gl.FloatAttribute(location++, floats, sizeof(Vertex), offset);
            offset += floats * sizeof(float);
        }
    }

    /// <summary>Draws the mesh once for each of a run of the instances in the buffer.</summary>
    public unsafe void Draw(GlBuffer instances, int first, int count)
    {
        const uint FirstLocation = 5;

        gl.BindVertexArray(vertexArray);
        instances.Bind();
        for (var row = 0; row < sizeof(Instance) / sizeof(Vector4); row++)
        {
            var offset = first * sizeof(Instance) + row * sizeof(Vector4);
            gl.FloatAttribute(FirstLocation + (uint)row, 4, sizeof(Instance), offset, isPerInstance: true);
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        vertices.Dispose();
        indices.Dispose();
    }

    private static Vertex[] Interleave(Mesh mesh)
    {
        var result = new Vertex[mesh.Vertices.Length];
        for (var i = 0; i < result.Length; i++)
        {
            var (bone, otherBone, share) = mesh.BoneWeights is [] ? default : mesh.BoneWeights[i];
            result[i] = new Vertex(
                mesh.Vertices[i],
                mesh.Normals[i],
                mesh.Uv is [] ? default : mesh.Uv[i],
                mesh.Colors is [] ? Color.White : mesh.Colors[i],
                new Vector3(bone, otherBone, share));
        }

        return result;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Vector3 Bones);
}
