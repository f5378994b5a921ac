using SkiaSharp;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Screens.Artwork;

/// <summary>The few strokes that the illustrations are painted with. As on any painter's canvas, y runs down.</summary>
static class Brush
{
    extension(SKCanvas canvas)
    {
        public void Block(float x, float y, float width, float height, Color color, float radius = 0)
        {
            using var paint = color.ToPaint();
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }

        /// <summary>A block that runs through its colours from top to bottom.</summary>
        public void Wash(float x, float y, float width, float height, params Color[] colors)
        {
            using var paint = Color.White.ToPaint();
            paint.Shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + height), ToSkia(colors), SKShaderTileMode.Clamp);
            paint.IsDither = true;
            canvas.DrawRect(x, y, width, height, paint);
        }

        public void Disc(float x, float y, float radius, Color color) =>
            canvas.Block(x - radius, y - radius, 2 * radius, 2 * radius, color, radius);

        public void Glow(float x, float y, float radius, Color color)
        {
            using var paint = Color.White.ToPaint();
            var fade = ToSkia([color, color.WithAlpha(color.A * 0.32f), color.WithAlpha(0)]);
            paint.Shader = SKShader.CreateRadialGradient(new(x, y), radius, fade, SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>Fills an outline written as in an SVG path.</summary>
        public void Shape(string outline, Color color) => canvas.Path(outline, color.ToPaint());

        public void Stroke(string line, Color color, float width)
        {
            var paint = color.ToPaint();
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, width, SKStrokeCap.Round);
            canvas.Path(line, paint);
        }

        /// <summary>Paints a drawing with its middle at a point.</summary>
        public void Stamp(Sprite drawing, float x, float y, float width, float degrees = 0)
        {
            var extent = drawing.Size * width / drawing.Size.X;
            using var _ = canvas.At(x, y, degrees);
            canvas.Translate(-extent.X / 2, -extent.Y / 2);
            drawing.Paint(canvas, extent);
        }

        /// <summary>Moves and turns what is painted until the result is disposed.</summary>
        public SKAutoCanvasRestore At(float x, float y, float degrees = 0)
        {
            var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            return restore;
        }

        void Path(string data, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using (paint)
                canvas.DrawPath(path, paint);
        }
    }

    static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => color.ToSkia());
}
