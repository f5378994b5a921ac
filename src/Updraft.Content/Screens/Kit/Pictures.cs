using Updraft.Engine.Graphics;
using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Kit;

/// <summary>Recipes for icons, shapes and bars.</summary>
public static class Pictures
{
    extension(UiComponent parent)
    {
        /// <summary>A sprite in a square, undistorted.</summary>
        public Image Icon(Sprite? sprite, float size = 36) =>
            parent.Box("Icon").Sized(size, size).Object.Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>A sprite stretched over a rectangle that is yet to be sized; with none, a block of colour.</summary>
        public Image Picture(Sprite? sprite, Color? color = null) =>
            parent.Box("Picture").Object.Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>An icon on a disc of its own colour, to head a pop-up or a card.</summary>
        public Image Emblem(Sprite sprite, Color color, float size = 120)
        {
            var disc = parent.Picture(Shapes.Disc, color.WithAlpha(0.16f)).Named("Emblem").Sized(size, size);
            disc.Icon(sprite, size * 0.56f).Tinted(color);
            return disc;
        }

        /// <summary>A lit tile that shows an item off. Give it a height or let it grow; code fills the picture.</summary>
        public (Image Stage, Image Picture) Spotlight(Color light)
        {
            var stage = parent.Picture(Shapes.Rounded, Theme.Card).Named("Spotlight");
            stage.Picture(Shapes.Glow, light.WithAlpha(0.55f)).Stretched(4);
            return (stage, stage.Icon(null).Stretched(new Insets(48, 28)));
        }

        /// <summary>A progress bar from 0 to <paramref name="max"/>, which lets the pointer through.</summary>
        public Slider Bar(Color color, float max = 1, float height = 16)
        {
            var track = parent.Picture(Shapes.Pill, Theme.Track).Named("Bar").Tall(height).FillingWidth();
            var fill = track.Picture(Shapes.Pill, color).Named("Fill").Stretched();
            return track.Object.Add(new Slider { FillRect = fill.Rect, Max = max, IsInteractable = false });
        }

        /// <summary>A ring that fills clockwise by <see cref="Image.Fill"/>.</summary>
        public Image Dial(Color color, float size) => parent.Box("Dial").Sized(size, size).Object
            .Add(new Image { Sprite = Shapes.ThickRing, Color = color, FillMode = FillMode.Radial });
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
