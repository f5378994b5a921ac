using Updraft.Engine.Graphics;
using Updraft.Engine.UI.Drawing;

namespace Updraft.Engine.UI;

/// <summary>How an image that is only partly shown fills up.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Shows a sprite, nine-sliced if it has corners, or a whole texture, or with neither a block of its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Shown in place of the sprite; a camera's render texture, for one.</summary>
    public Texture? Texture { get; set => Set(ref field, value); }

    /// <summary>Fits the picture inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set => Set(ref field, value); }

    /// <summary>Rounds off the corners of a picture that is not nine-sliced; half its side makes it a disc.</summary>
    public float CornerRadius { get; set => Set(ref field, value); }

    public FillMode FillMode { get; set => Set(ref field, value); }

    /// <summary>How much of it shows under a fill mode, 0..1.</summary>
    public float Fill { get; set => Set(ref field, Scalar.Clamp01(value)); } = 1;

    internal override void Draw(QuadWriter quads, Rect area)
    {
        if (KeepsAspect)
            area = FitInside(area, Texture is null ? Sprite?.Size ?? Vector2.One : new Vector2(Texture.Width, Texture.Height));

        var patch = Patch.Of(Sprite, Texture, area, quads.Density);
        if (FillMode == FillMode.Radial)
            quads.AddSector(patch, Fill, Color);
        else if (CornerRadius > 0)
            quads.AddRounded(patch, CornerRadius, Color);
        else
            quads.AddSliced(patch, FilledPart(patch.Area), Color);
    }

    static Rect FitInside(Rect area, Vector2 shape)
    {
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, area.Center + size / 2);
    }

    Rect FilledPart(Rect area) => FillMode switch
    {
        FillMode.FromLeft => area with { Max = area.Min + area.Size * new Vector2(Fill, 1) },
        FillMode.FromBottom => area with { Max = area.Min + area.Size * new Vector2(1, Fill) },
        _ => area,
    };
}
