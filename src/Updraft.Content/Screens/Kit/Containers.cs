using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Content.Screens.Kit;

/// <summary>
/// Recipes for what holds other elements. Like every recipe of the kit, each adds a child to the element it is called on and
/// returns that child. Unless it is given a size, a container is as big as its content.
/// </summary>
public static class Containers
{
    static readonly PresentationConfig riseIn = new(
        Curve.Linear(0, 0, 0.6f, 1), new Curve(new CurveKey(0, 0, OutTangent: 3), new CurveKey(1, 1)), 5, MoveAxis.Y, -36);

    /// <summary>Makes an object the root of screens that lie over the picture, at one of the <see cref="SortOrders"/>.</summary>
    public static Canvas AddScreenCanvas(this SceneObject root, int sortOrder) => root.Add(new Canvas { SortOrder = sortOrder });

    extension(UiComponent parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UiRect Box(string name = "Box") => parent.Object.AddChild(name).Add(new UiRect());

        /// <summary>The root of a view: as big as its parent, and hidden until it is opened.</summary>
        public UiRect Screen(string name) => parent.Box(name).Hidden().Stretched();

        /// <summary>A sheet over the whole parent that keeps the pointer, and with it the keys, from all below.</summary>
        public Image Backdrop(Color? color = null, Sprite? sprite = null) => parent.Box("Backdrop").Stretched().Object
            .Add(new Image
            {
                Color = color ?? (sprite is null ? Theme.Backdrop : Color.White),
                Sprite = sprite,
                BlocksPointer = true,
            });

        /// <summary>A hidden pop-up with its own backdrop. Its view goes on the root, and its content into the panel.</summary>
        /// <param name="rightOfMiddle">Where the panel's middle stands from the screen's, for one that must leave room.</param>
        public (UiRect Root, ColumnLayout Panel) Modal(string name, float width = 760, float rightOfMiddle = 0)
        {
            var root = parent.Screen(name).With(new Canvas { SortOrder = SortOrders.PopUp });
            root.Backdrop();

            // The panel rises in by its own position, so it is moved aside by a holder.
            var holder = rightOfMiddle == 0 ? root : root.Box("Holder").At(Anchor.Centre, rightOfMiddle);
            return (root, holder.Panel(gap: 28, padding: 48, Shapes.PopUp).Wide(width).Appearing());
        }

        /// <summary>A column on the dark rounded background.</summary>
        public ColumnLayout Panel(float gap = Theme.Gap, float padding = Theme.Padding, Sprite? shape = null) =>
            parent.Column(gap, padding).Named("Panel").With(new Image { Sprite = shape ?? Shapes.Panel, BlocksPointer = true });

        /// <summary>A column on a lighter tile, for use on a panel.</summary>
        public ColumnLayout Card(float gap = Theme.SmallGap, float padding = Theme.Gap) =>
            parent.Column(gap, padding).Named("Card").Backed(Theme.Card);

        /// <summary>A row on a dark pill, for an icon and a figure straight on the world.</summary>
        public RowLayout Chip(float height = 56) =>
            parent.Row(Theme.SmallGap, new Insets(height / 3, 0)).Named("Chip").Tall(height).Backed(Theme.Plate, Shapes.Pill);

        public RowLayout Row(float gap = Theme.Gap, Insets padding = default) =>
            parent.Fitted("Row", new RowLayout { Spacing = gap, Padding = padding, Alignment = Anchor.Left });

        public ColumnLayout Column(float gap = Theme.Gap, Insets padding = default) =>
            parent.Fitted("Column", new ColumnLayout { Spacing = gap, Padding = padding, Alignment = Anchor.Top });

        /// <summary>With no cell width, the columns share the grid's.</summary>
        public GridLayout Grid(int columns, float cellHeight, float cellWidth = 0, float gap = Theme.Gap) =>
            parent.Fitted("Grid", new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = gap });

        /// <summary>Takes up the spare room of a row or a column, and so pushes what follows to its end.</summary>
        public UiRect Spacer() => parent.Box("Spacer").Growing();

        /// <summary>A hairline across a column.</summary>
        public Image Divider() => parent.Box("Divider").Tall(2).Object.Add(new Image { Color = Theme.Card });

        /// <summary>
        /// A list that scrolls; give it a size or let it grow. Its items go into <see cref="ScrollView.Content"/>.
        /// </summary>
        public ScrollView ScrollList(UiAxis axis = UiAxis.Vertical, float gap = Theme.SmallGap)
        {
            const float ThumbWidth = 6;
            const float ThumbRoom = 16;
            var window = parent.Window("List");
            bool isVertical = axis == UiAxis.Vertical;

            Layout content = isVertical
                ? window.Column(gap, new Insets(0, 0, ThumbRoom, 0)).Between(Anchor.TopLeft, Anchor.TopRight)
                : window.Row(gap, new Insets(0, ThumbRoom, 0, 0)).Between(Anchor.BottomLeft, Anchor.TopLeft);
            content.Rect.Pivot = isVertical ? Anchor.Top : Anchor.Left;

            var rail = isVertical
                ? window.Box("Rail").Between(Anchor.BottomRight, Anchor.TopRight, new Insets(-ThumbWidth, 0, 0, 0))
                : window.Box("Rail").Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, 0, 0, -ThumbWidth));
            var thumb = rail.Picture(Shapes.Pill, Theme.MutedText.WithAlpha(0.5f)).Named("Thumb").Stretched();
            return window.Object.Add(new ScrollView { Content = content.Rect, Axis = axis, Thumb = thumb });
        }

        /// <summary>
        /// A row that glides its selected item to the middle; its items go into <see cref="SelectingScroll.ItemsPlace"/>.
        /// </summary>
        public SelectingScroll SnapList(float gap = Theme.Gap)
        {
            var window = parent.Window("SnapList");
            var centre = window.Box("Centre");
            return window.Object.Add(new SelectingScroll { CenterPlace = centre.Transform, ItemsPlace = window.Row(gap).Rect });
        }

        UiRect Window(string name) =>
            parent.Box(name).With(new Image { Color = Color.Clear, BlocksPointer = true }).With(new Clipper());

        internal T Fitted<T>(string name, T content) where T : UiComponent =>
            parent.Box(name).With(new SizeFitter()).Object.Add(content);
    }

    extension<T>(T layout) where T : Layout
    {
        /// <summary>Gathers the children towards one of the <see cref="Anchor"/> points.</summary>
        public T Gathered(Vector2 anchor)
        {
            layout.Alignment = anchor;
            return layout;
        }

        /// <summary>Gives it a background, rounded unless another of the <see cref="Shapes"/> is named.</summary>
        public T Backed(Color color, Sprite? shape = null) =>
            layout.With(new Image { Sprite = shape ?? Shapes.Rounded, Color = color });
    }

    /// <summary>Fades and rises into place each time it is shown. It must be centred or stretched in its parent.</summary>
    public static T Appearing<T>(this T element) where T : UiComponent =>
        element.With(new UiGroup()).With(new PresentationUIComponent { Config = riseIn });
}
