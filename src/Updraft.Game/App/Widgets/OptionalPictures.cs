using Updraft.Engine.Graphics;
using Updraft.Engine.UI;

namespace Updraft.Game.App.Widgets;

/// <summary>For images whose sprite may be missing.</summary>
public static class OptionalPictures
{
    /// <summary>Shows the sprite, or nothing at all: an image without one would be a block of colour.</summary>
    public static void Show(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Object.SetActive(sprite is not null);
    }
}
