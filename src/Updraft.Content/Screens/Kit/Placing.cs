using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Kit;

/// <summary>Says where an element goes. Inside a row, a column or a grid, the layout places it, and only its size counts.</summary>
public static class Placing
{
    extension<T>(T element) where T : UiComponent
    {
        /// <summary>Pins it to a point of its parent, moved inwards from the edges; along a centred axis, right or up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Rect.IgnoresLayout = true;
            element.Rect.AnchorMin = element.Rect.AnchorMax = element.Rect.Pivot = anchor;
            element.Rect.Offset = new Vector2(anchor.X > 0.5f ? -x : x, anchor.Y > 0.5f ? -y : y);
            return element;
        }

        /// <summary>Pins it to a corner or an edge of the screen, at the usual margin.</summary>
        public T InCorner(Vector2 anchor) =>
            element.At(anchor, anchor.X == 0.5f ? 0 : Theme.Margin, anchor.Y == 0.5f ? 0 : Theme.Margin);

        /// <summary>Covers its parent but for the insets.</summary>
        public T Stretched(Insets insets = default) => element.Between(Anchor.BottomLeft, Anchor.TopRight, insets);

        /// <summary>Covers the part of its parent between two fractional corners, but for the insets.</summary>
        public T Between(Vector2 lowerLeft, Vector2 upperRight, Insets insets = default)
        {
            element.At(Anchor.Centre);
            element.Rect.AnchorMin = lowerLeft;
            element.Rect.AnchorMax = upperRight;
            element.Rect.Size = -insets.Total;
            element.Rect.Offset = (insets.Min - insets.Max) / 2;
            return element;
        }

        /// <summary>0 on an axis leaves that to its content or to its parent's layout.</summary>
        public T Sized(float width, float height)
        {
            element.Rect.Size = new Vector2(width, height);
            element.Rect.Grow = 0;
            return element;
        }

        public T Wide(float width) => element.Sized(width, element.Rect.Size.Y);

        public T Tall(float height)
        {
            element.Rect.Size = element.Rect.Size with { Y = height };
            return element;
        }

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Growing(float share = 1)
        {
            element.Rect.Grow = share;
            return element;
        }

        public T Named(string name)
        {
            element.Object.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Object.SetActive(false);
            return element;
        }

        /// <summary>Adds a component to its object, and goes on with the element.</summary>
        public T With(Component component)
        {
            element.Object.Add(component);
            return element;
        }

        /// <summary>Takes the rest of its row, as it takes the whole width of a column.</summary>
        internal T FillingWidth() => element.Object.Parent?.Find<RowLayout>() is null ? element : element.Growing();
    }
}
