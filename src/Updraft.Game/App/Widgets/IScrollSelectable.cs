namespace Updraft.Game.App.Widgets;

/// <summary>An item of a <see cref="SelectingScroll"/>.</summary>
public interface IScrollSelectable
{
    /// <param name="callOnClick">Whether the selection counts as a click on the item.</param>
    void SetSelected(bool isSelected, bool callOnClick);

    Transform GetTransform();
}
