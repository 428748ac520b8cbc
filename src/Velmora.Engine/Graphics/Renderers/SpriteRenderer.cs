namespace Velmora.Engine;

/// <summary>
/// Draws a sprite in the world, centred on its object and facing -Z. A sprite with a border is sliced, at
/// the scale at which its height just fits.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => (Material, CastsShadows) = (new Material(Shaders.Sprite), false);

    public Sprite? Sprite { get; set; }

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds => Mesh.Quad.Bounds.Transformed(QuadToWorld);

    internal override Mesh? DrawnMesh => Sprite is not null && Size is { X: > 0, Y: > 0 } ? Mesh.Quad : null;

    private Matrix4x4 QuadToWorld => Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Transform.LocalToWorld;

    internal override void Submit(CameraView view, int batch)
    {
        var (sprite, material) = (Sprite!, Material!);
        var drawnSize = Size * (sprite.Height / Size.Y);
        var (left, bottom, right, top) = sprite.Border;
        material.Texture = sprite;
        material.SetVector("_Border", new Vector4(left, bottom, right, top));
        material.SetVector("_Sizes", new Vector4(drawnSize, sprite.Width, sprite.Height));
        view.Add(batch, QuadToWorld, Color.White);
    }
}
