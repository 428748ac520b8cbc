/*
 * Gives a camera an off-screen colour and depth target whose result ends up in a texture. With
 * more than one sample, drawing goes to renderbuffers on a separate framebuffer, and Resolve must
 * follow it to copy the colours into the picture. Otherwise the picture is drawn into directly,
 * and Resolve only hands out its handle.
 */
namespace Velmora.Desktop;

/// <summary>Colour and depth for a camera to draw into, multisampled if asked.</summary>
internal sealed class SceneBuffer : IDisposable
{
    private readonly GL gl;
    private readonly GlTexture picture;
    private readonly List<uint> renderbuffers = [];

    public SceneBuffer(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        picture = new GlTexture(gl, width, height);
        Surface = samples > 1 ? new Surface(gl.GenFramebuffer(), 0, 0, width, height) : picture.Surface;
        Surface.Bind(gl);
        if (samples > 1)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples > 1 ? samples : 0);
    }

    public Surface Surface { get; }

    /// <summary>
    /// Colour and depth make two renderbuffers, depth alone makes one, so the count tells the cases
    /// apart.
    /// </summary>
    public bool IsMultisampled => renderbuffers.Count > 1;

    /// <summary>The texture that holds what has been drawn.</summary>
    public uint Resolve()
    {
        if (IsMultisampled)
        {
            var (width, height) = (picture.Width, picture.Height);
            picture.Surface.Bind(gl);
            // Set after the picture is bound, so that the blit reads the samples and writes the
            // picture.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Surface.Framebuffer);
            gl.BlitFramebuffer(
                0, 0, width, height, 0, 0, width, height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        return picture.Handle;
    }

    public void Dispose()
    {
        // Without multisampling the framebuffer is the picture's own, so it is left to the
        // picture.
        if (IsMultisampled)
            gl.DeleteFramebuffer(Surface.Framebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        picture.Dispose();
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so Surface must be bound first.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)picture.Width, (uint)picture.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
