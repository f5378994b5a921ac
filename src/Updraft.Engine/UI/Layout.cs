using Updraft.Engine.UI.Layouts;

namespace Updraft.Engine.UI;

/// <summary>Takes over the sizes and positions of its object's active children, in sibling order.</summary>
public abstract class Layout : UiComponent, IMeasurable
{
    readonly List<UiRect> items = [];

    public Insets Padding { get; set => Set(ref field, value); }

    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>The <see cref="Anchor"/> point towards which children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = Anchor.TopLeft;

    float IMeasurable.NaturalWidth() => MeasureWidth(CollectItems()) + Padding.Total.X;

    float IMeasurable.NaturalHeight(float width) => MeasureHeight(CollectItems(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(CollectItems(), Padding.Inside(Rect.Area));

    protected abstract float MeasureWidth(List<UiRect> items);

    protected abstract float MeasureHeight(List<UiRect> items, float width);

    protected abstract void Arrange(List<UiRect> items, Rect area);

    /// <summary>The spacing between so many items in a line.</summary>
    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    List<UiRect> CollectItems()
    {
        items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.Object.IsActiveSelf && child.Object.Find<UiRect>() is { IgnoresLayout: false } item)
                items.Add(item);
        }

        return items;
    }
}
