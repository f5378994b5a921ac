namespace Updraft.Engine.UI;

/// <summary>A direction on a canvas. The value is the index of its coordinate in a vector.</summary>
public enum UiAxis
{
    Horizontal = 0,
    Vertical = 1,
}
