namespace Updraft.Engine.UI;

/// <summary>
/// Cuts off whatever its object and the objects below it draw, or would catch of the pointer, outside its rectangle.
/// </summary>
public sealed class Clipper : UiComponent;
