using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Artwork;

/// <summary>Recipes that put the <see cref="Illustrations"/> on a screen.</summary>
public static class Scenery
{
    extension(UiComponent parent)
    {
        /// <summary>A skyline that fills the screen, whatever its shape, and blocks the pointer.</summary>
        public UiRect Vista(Sprite skyline)
        {
            var root = parent.Box("Vista").Stretched();
            root.Picture(skyline).At(Anchor.Bottom).With(new CoverFit { Smallest = skyline.Size }).BlocksPointer = true;
            return root;
        }

        public Image Drawing(Sprite sprite, float width) => parent.Picture(sprite).Sized(width, width * sprite.Size.Y / sprite.Size.X);

        /// <summary>The car that hangs under its balloons and sways.</summary>
        public UiRect FloatingCar(float width)
        {
            var place = parent.Box("FloatingCar").Sized(width, width);
            place.Drawing(Illustrations.LiftedCar, width).At(Anchor.Top).With(new Floating());
            return place;
        }

        /// <summary>Darkens the foot of a picture, under the words that stand on it.</summary>
        public Image FootShade(float height) => parent.Picture(Shapes.Gradient(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.94f)))
            .Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, 0, 0, -height));
    }
}
