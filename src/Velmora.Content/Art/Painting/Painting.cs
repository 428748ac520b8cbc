using SkiaSharp;

namespace Velmora.Content;

/// <summary>
/// The few strokes that every sprite of the interface is painted with. Each takes one of <see cref="Shapes"/>.
/// </summary>
public static class Painting
{
    extension(SKCanvas canvas)
    {
        public void Fill(string shape, Color color) => canvas.Paint(shape, new SKPaint { ColorF = ToSkia(color) });

        /// <summary>With a gradient from the shape's top to its bottom.</summary>
        public void Fill(string shape, params Color[] topToBottom)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            var (top, bottom) = (new SKPoint(0, path.TightBounds.Top), new SKPoint(0, path.TightBounds.Bottom));
            var colors = Array.ConvertAll(topToBottom, color => (SKColor)ToSkia(color));
            using var shader = SKShader.CreateLinearGradient(top, bottom, colors, SKShaderTileMode.Clamp);
            canvas.Paint(shape, new SKPaint { Shader = shader });
        }

        /// <summary>Fading out from a point, to nothing at that radius.</summary>
        public void Glow(string shape, Color color, float x, float y, float radius)
        {
            SKColor[] colors = [(SKColor)ToSkia(color), (SKColor)ToSkia(color with { A = 0 })];
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
            canvas.Paint(shape, new SKPaint { Shader = shader });
        }

        public void Stroke(string shape, Color color, float width) => canvas.Paint(shape, new SKPaint
        {
            ColorF = ToSkia(color),
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        });

        /// <summary>Fills the shape grown by a margin, which also rounds its corners.</summary>
        public void Swell(string shape, Color color, float margin, float drop = 0)
        {
            canvas.Translate(0, drop);
            canvas.Stroke(shape, color, 2 * margin);
            canvas.Fill(shape, color);
            canvas.Translate(0, -drop);
        }

        /// <summary>The soft shadow that the shape casts on what lies behind it.</summary>
        public void Shadow(string shape, float drop = 7, float blur = 4)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            canvas.Translate(0, drop);
            canvas.Paint(
                shape, new SKPaint { ColorF = ToSkia(Palette.TextOutline with { A = 0.35f }), MaskFilter = filter });
            canvas.Translate(0, -drop);
        }

        /// <summary>Paints only inside the shape.</summary>
        public void Within(string shape, Action paint)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            paint();
            canvas.Restore();
        }

        private void Paint(string shape, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            using (paint)
            {
                paint.IsAntialias = true;
                canvas.DrawPath(path, paint);
            }
        }
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
