using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Updraft.Engine.Graphics;

/// <summary>
/// An icon or a shape. A painted one is painted afresh for each size at which a canvas shows it, and so is always sharp; nothing
/// is painted until it is seen.
/// </summary>
public sealed class Sprite
{
    const int TextureSide = 128;

    readonly Action<SKCanvas>? paint;

    /// <param name="size">The extent of the painter's coordinates, which have y down; canvas units, if it has a corner.</param>
    public Sprite(Vector2 size, Action<SKCanvas> paint)
    {
        Size = size;
        this.paint = paint;
        var pixels = Vector2.Round(size * TextureSide / Math.Max(size.X, size.Y));
        Texture = Texture.Paint((int)pixels.X, (int)pixels.Y, canvas => Paint(canvas, pixels));
    }

    /// <summary>A sprite of fixed pixels, such as a rendered picture of a model.</summary>
    public Sprite(Texture texture)
    {
        Size = new Vector2(texture.Width, texture.Height);
        Texture = texture;
    }

    public Vector2 Size { get; }

    /// <summary>The sprite at a fixed resolution, for use outside the UI.</summary>
    public Texture Texture { get; }

    internal bool IsPainted => paint is not null;

    /// <summary>When set, the sprite is nine-sliced: this much of it along each edge keeps its size.</summary>
    public float Corner { get; init; }

    /// <summary>How far a nine-sliced sprite reaches outside its rectangle, to make room for a shadow or a glow.</summary>
    public float Overhang { get; init; }

    /// <summary>The root element must have a viewBox.</summary>
    public static Sprite FromSvg(string markup)
    {
        string[] viewBox = XElement.Parse(markup).Attribute("viewBox")?.Value.Split(' ')
            ?? throw new ArgumentException("An SVG sprite needs a viewBox.", nameof(markup));
        var size = new Vector2([.. viewBox[2..].Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
        var drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(markup));
        return new Sprite(size, canvas =>
        {
            var picture = drawing.Value.Picture!;
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    /// <summary>Paints a painted sprite over the given width and height from the canvas's origin.</summary>
    public void Paint(SKCanvas canvas, Vector2 extent)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(extent.X / Size.X, extent.Y / Size.Y);
        paint?.Invoke(canvas);
    }
}
