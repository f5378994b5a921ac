namespace Updraft.Engine.Graphics;

/// <summary>A picture to show flat: a whole texture or a part of one.</summary>
public class Sprite(Texture texture)
{
    public Texture Texture => texture;

    /// <summary>The part shown, in pixels from the lower left.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The pixels at the left, bottom, right and top that keep their size when the middle is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The part shown, as fractions of the texture.</summary>
    public Rect Uv
    {
        get
        {
            var size = new Vector2(texture.Width, texture.Height);
            return new Rect(Region.Min / size, Region.Max / size);
        }
    }
}
