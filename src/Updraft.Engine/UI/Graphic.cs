using Updraft.Engine.UI.Drawing;

namespace Updraft.Engine.UI;

/// <summary>Something drawn in an object's rectangle. An object shows one graphic; more go on its children.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>Whether it catches the pointer, visible or not, and so keeps it from what lies below.</summary>
    public bool BlocksPointer { get; set => Set(ref field, value); }

    internal abstract void Draw(QuadWriter quads, Rect area);
}
