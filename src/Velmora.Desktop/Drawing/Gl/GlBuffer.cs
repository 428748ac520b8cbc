namespace Velmora.Desktop;

/// <summary>Vertices, indices or constants in the device's memory.</summary>
internal sealed class GlBuffer(GL gl, BufferTargetARB target = BufferTargetARB.ArrayBuffer) : IDisposable
{
    public uint Handle { get; } = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, Handle);

    /// <summary>Binds the buffer and replaces all that it holds.</summary>
    public void Fill<T>(ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        Bind();
        gl.BufferData(target, items, usage);
    }

    public void Dispose() => gl.DeleteBuffer(Handle);
}
