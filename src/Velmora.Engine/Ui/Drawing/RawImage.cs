namespace Velmora.Engine;

/// <summary>Stretches any texture over its rectangle, such as what a camera sees. Blank without one.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override void Draw(in Brush brush)
    {
        if (Texture is not (null or RenderTexture { IsReleased: true }))
            brush.Picture(UiRect.Rect, Texture, Rect.Unit, Color);
    }
}
