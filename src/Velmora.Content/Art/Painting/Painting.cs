using SkiaSharp;

namespace Velmora.Content;

/// <summary>The strokes that sprites and textures are painted with. A shape is one of <see cref="Shapes"/>.</summary>
public static class Painting
{
    private static Color ShadowColor => Palette.TextOutline with { A = 0.35f };

    extension(SKCanvas canvas)
    {
        public void Fill(string shape, Color color) => canvas.Paint(shape, new SKPaint { Color = color.ToSkia() });

        /// <summary>With a gradient from the shape's top to its bottom.</summary>
        public void Fill(string shape, params Color[] topToBottom)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            var (top, bottom) = (new SKPoint(0, path.TightBounds.Top), new SKPoint(0, path.TightBounds.Bottom));
            var colors = Array.ConvertAll(topToBottom, color => color.ToSkia());
            using var shader = SKShader.CreateLinearGradient(top, bottom, colors, SKShaderTileMode.Clamp);
            canvas.Paint(shape, new SKPaint { Shader = shader });
        }

        /// <summary>Fading out from a point, to nothing at that radius.</summary>
        public void Glow(string shape, Color color, float x, float y, float radius)
        {
            SKColor[] colors = [color.ToSkia(), (color with { A = 0 }).ToSkia()];
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
            canvas.Paint(shape, new SKPaint { Shader = shader });
        }

        public void Stroke(string shape, Color color, float width) => canvas.Paint(shape, new SKPaint
        {
            Color = color.ToSkia(),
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
            canvas.Paint(shape, new SKPaint { Color = ShadowColor.ToSkia(), MaskFilter = filter });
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

        /// <summary>Paints several shapes as one see-through layer, so that none shows through another.</summary>
        /// <param name="bounds">All that the layer may cover, where that is much less than the canvas.</param>
        public void Faded(float alpha, Action paint, SKRect? bounds = null)
        {
            using var layer = new SKPaint { Color = (Color.White with { A = alpha }).ToSkia() };
            canvas.SaveLayer(bounds ?? canvas.LocalClipBounds, layer);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints a picture whose every texel is worked out from its column and row.</summary>
        public void Texels(int width, int height, Func<int, int, Color> colorAt)
        {
            var texels = Enumerable.Range(0, width * height).Select(i => colorAt(i % width, i / width).ToSkia());
            using var bitmap = new SKBitmap(width, height) { Pixels = [.. texels] };
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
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

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
