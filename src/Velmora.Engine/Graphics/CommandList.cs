namespace Velmora.Engine;

/// <summary>Records drawing into render textures, for a <see cref="Camera"/> to run.</summary>
public sealed class CommandList
{
    private readonly List<TextureCommand> commands = [];
    private RenderTexture? target;

    private RenderTexture Target => target ?? throw new InvalidOperationException("The command list has no target.");

    public void SetRenderTarget(RenderTexture texture) => target = texture;

    public void Clear(Color color) => commands.Add(new ClearCommand(Target, color));

    /// <summary>Draws the renderer's mesh, posed as it is now, with another material.</summary>
    public void Draw(Renderer renderer, Material material)
    {
        if (renderer.DrawnMesh is { } mesh)
            commands.Add(new MeshCommand(Target, mesh, renderer.Transform.LocalToWorld, material.Copy()));
    }

    internal void Submit()
    {
        foreach (var command in commands)
            Runtime.Current.Graphics.Enqueue(command);
    }
}

/// <summary>
/// A change to a render texture. It holds all that it needs, so a device may carry it out frames later.
/// </summary>
public abstract record TextureCommand(RenderTexture Target);

public sealed record ClearCommand(RenderTexture Target, Color Color) : TextureCommand(Target);

public sealed record MeshCommand(RenderTexture Target, Mesh Mesh, Matrix4x4 LocalToWorld, Material Material)
    : TextureCommand(Target);

public sealed record BlitCommand(RenderTexture Target, Texture Source, Material Material, int Pass)
    : TextureCommand(Target);
