/*
 * Holds one 2D texture and, once its Surface is asked for, a framebuffer that draws into it. The
 * constructor allocates the storage and sets how it is sampled; the setters rebind the texture on
 * the active unit before changing it. The framebuffer is made on the first request, reused by
 * later ones and deleted together with the texture.
 */
namespace Velmora.Desktop;

/// <summary>Pixels in the device's memory, bottom row first.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// Stays 0 until CreateFramebuffer runs, which is how Surface tells whether one has been made.
    /// </summary>
    private uint framebuffer;

    /// <summary>
    /// Leaves the texture bound. It starts smooth and untiled, with the given RGBA bytes if there are any.
    /// </summary>
    public GlTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, nint pixels = 0)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        IsDepth = format is InternalFormat.DepthComponent16;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // With pixels at 0 this only allocates storage, and the contents are undefined until
        // something is drawn or uploaded.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0,
            IsDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        // OpenGL's default shrinking filter expects mipmaps. Only level 0 exists here, so the
        // texture would be incomplete without this.
        SetFilters(GLEnum.Linear, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The texture as something to draw on.</summary>
    public Surface Surface => new(framebuffer != 0 ? framebuffer : CreateFramebuffer(), 0, 0, Width, Height);

    private bool IsDepth { get; }

    public void Set(TextureParameterName parameter, GLEnum value)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
    }

    public void SetFilters(GLEnum shrinking, GLEnum enlarging)
    {
        Set(TextureParameterName.TextureMinFilter, shrinking);
        Set(TextureParameterName.TextureMagFilter, enlarging);
    }

    public void SetWrap(GLEnum wrap)
    {
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so a texture that was never drawn on needs no check.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Handle);
    }

    private uint CreateFramebuffer()
    {
        framebuffer = gl.GenFramebuffer();
        // The new framebuffer stays bound, so reading Surface for the first time changes the
        // current target.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var attachment = IsDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Handle, 0);
        if (IsDepth)
        {
            // A depth texture brings no colour attachment, so colour output and reading are turned
            // off to keep the framebuffer complete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        return framebuffer;
    }
}
