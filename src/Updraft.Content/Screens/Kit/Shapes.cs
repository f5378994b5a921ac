using SkiaSharp;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Screens.Kit;

/// <summary>The backgrounds that screens are built from. All but the panel and the pop-up are white, to be tinted.</summary>
public static class Shapes
{
    public const float FrameWidth = 6;

    const float PanelRadius = 28;
    const float PanelShadow = 48;
    const float ControlRadius = 16;

    /// <summary>More than half of any height, so that the ends are always half circles.</summary>
    const float PillRadius = 256;

    public static readonly Sprite Panel = Floating(Theme.Night.WithAlpha(0.92f));

    /// <summary>A panel over the map, where the captions and icons moving under a see-through one would show.</summary>
    public static readonly Sprite SolidPanel = Floating(Theme.Night);

    /// <summary>Lighter than a panel and opaque, to stand out from the panels behind it.</summary>
    public static readonly Sprite PopUp = Floating(Theme.Dusk);

    public static readonly Sprite Rounded = Filled(ControlRadius);

    /// <summary>For small things, such as key badges.</summary>
    public static readonly Sprite SlightlyRounded = Filled(8);

    /// <summary>Also a disc, in a square.</summary>
    public static readonly Sprite Pill = Filled(PillRadius);

    /// <summary>The face of a button, standing on a darker lip.</summary>
    public static readonly Sprite Raised = Sliced(ControlRadius + 5, 0, (canvas, shape) =>
    {
        Fill(canvas, new SKRoundRect(shape.Rect, ControlRadius), Color.White.Darker(0.28f));
        Fill(canvas, new SKRoundRect(shape.Rect with { Bottom = shape.Rect.Bottom - 5 }, ControlRadius), Color.White);
    });

    /// <summary>A frame for a selected card.</summary>
    public static readonly Sprite Outline = Sliced(ControlRadius, 0, (canvas, shape) => Stroke(canvas, shape, Color.White, 3));

    /// <summary>The same, for a panel.</summary>
    public static readonly Sprite PanelOutline = Sliced(PanelRadius, 0, (canvas, shape) => Stroke(canvas, shape, Color.White, 3));

    /// <summary>Broad enough to round off the corners of a square picture under it.</summary>
    public static readonly Sprite Frame = Sliced(ControlRadius, 0, (canvas, shape) => Stroke(canvas, shape, Color.White, FrameWidth));

    public static readonly Sprite Disc = Round((canvas, shape) => Fill(canvas, shape, Color.White));

    public static readonly Sprite Ring = Round((canvas, shape) => Stroke(canvas, shape, Color.White, 2.5f));

    /// <summary>For radial timers.</summary>
    public static readonly Sprite ThickRing = Round((canvas, shape) => Stroke(canvas, shape, Color.White, 10));

    /// <summary>Strongest in the middle and clear at the rim.</summary>
    public static readonly Sprite Glow = Round((canvas, shape) =>
    {
        using var paint = Color.White.ToPaint();
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)];
        var centre = new SKPoint(shape.Rect.MidX, shape.Rect.MidY);
        paint.Shader = SKShader.CreateRadialGradient(centre, shape.Width / 2, fade, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(shape, paint);
    });

    /// <summary>A sheet that runs from one colour to another, by default from top to bottom.</summary>
    public static Sprite Gradient(Color from, Color to, bool isSideways = false) => new(Texture.Paint(128, 128, canvas =>
    {
        using var paint = Color.White.ToPaint();
        var end = isSideways ? new SKPoint(128, 0) : new SKPoint(0, 128);
        paint.Shader = SKShader.CreateLinearGradient(SKPoint.Empty, end, [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    }, mipmaps: false));

    /// <summary>A sheet with a light edge, and a soft shadow round it but not under it.</summary>
    static Sprite Floating(Color color) => Sliced(PanelRadius, PanelShadow, (canvas, shape) =>
    {
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
            using var shadow = Color.Black.WithAlpha(0.4f).ToPaint();
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, PanelShadow / 3);
            canvas.DrawRoundRect(shape, shadow);
        }

        Fill(canvas, shape, color);
        Stroke(canvas, shape, Color.White.WithAlpha(0.13f), 1.5f);
    });

    static Sprite Filled(float radius) => Sliced(radius, 0, (canvas, shape) => Fill(canvas, shape, Color.White));

    /// <summary>A rounded square in three by three equal cells, of which the middle ones stretch.</summary>
    static Sprite Sliced(float radius, float overhang, Action<SKCanvas, SKRoundRect> paint)
    {
        float corner = radius + overhang;
        var shape = new SKRect(overhang, overhang, 3 * corner - overhang, 3 * corner - overhang);
        return new Sprite(new Vector2(3 * corner), canvas => paint(canvas, new SKRoundRect(shape, radius)))
        {
            Corner = corner,
            Overhang = overhang,
        };
    }

    static Sprite Round(Action<SKCanvas, SKRoundRect> paint) =>
        new(new Vector2(100), canvas => paint(canvas, new SKRoundRect(SKRect.Create(100, 100), 50)));

    static void Fill(SKCanvas canvas, SKRoundRect shape, Color color)
    {
        using var paint = color.ToPaint();
        canvas.DrawRoundRect(shape, paint);
    }

    static void Stroke(SKCanvas canvas, SKRoundRect shape, Color color, float width)
    {
        using var paint = color.ToPaint();
        using var inner = new SKRoundRect(shape);
        inner.Deflate(width, width);
        canvas.DrawRoundRectDifference(shape, inner, paint);
    }
}
