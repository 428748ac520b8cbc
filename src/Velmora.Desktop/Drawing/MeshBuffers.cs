/*
 * Copies a mesh into one interleaved vertex buffer and one index buffer, with a vertex array that
 * remembers how to read them. The copy is made once, in the constructor, and does not follow later
 * changes to the mesh. Each Draw adds the per-instance inputs from a buffer that the caller owns
 * and fills beforehand.
 */
namespace Velmora.Desktop;

/// <summary>A mesh in the device's memory.</summary>
internal sealed class MeshBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly GlBuffer vertices;
    private readonly GlBuffer indices;
    private readonly uint indexCount;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (this.gl, vertexArray, indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Triangles.Length);
        (vertices, indices) = (new GlBuffer(gl), new GlBuffer(gl, BufferTargetARB.ElementArrayBuffer));
        // Comes before the index buffer is filled, because the vertex array records which index
        // buffer is bound to it.
        gl.BindVertexArray(vertexArray);
        indices.Fill<int>(mesh.Triangles, BufferUsageARB.StaticDraw);
        vertices.Fill<Vertex>(Interleave(mesh), BufferUsageARB.StaticDraw);
        // Reads from the array buffer bound last, which Fill has just made the vertices.
        gl.FeedInputs<Vertex>(firstLocation: 0, VertexInputs);
    }

    // How many floats each input of Mesh.glsl takes; a matrix counts as four inputs.
    private static ReadOnlySpan<int> VertexInputs => [3, 3, 2, 4, 3];

    private static ReadOnlySpan<int> InstanceInputs => [4, 4, 4, 4, 4];

    /// <summary>Draws the mesh once for each of a run of the instances in the buffer.</summary>
    public unsafe void Draw(GlBuffer instances, int first, int count)
    {
        gl.BindVertexArray(vertexArray);
        instances.Bind();
        // Instance inputs follow the five vertex inputs, so they take locations 5 to 9. They are
        // pointed anew for each draw, since the starting instance is reached by a byte offset: a
        // first of 3 skips three structs.
        gl.FeedInputs<Instance>(firstLocation: (uint)VertexInputs.Length, InstanceInputs, first);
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
            // A mesh without weights, coordinates or colours gets zeros, or white, so that every
            // vertex has the same layout.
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

    /// <summary>
    /// The order and sizes must match VertexInputs: 3 + 3 + 2 + 4 + 3 makes 15 floats for each
    /// vertex.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Vector3 Bones);
}
