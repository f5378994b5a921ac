namespace Updraft.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>The graphic of its body, for code that repaints it.</summary>
    public Image? Face { get; set; }

    public Label? Caption { get; set; }

    public Image? Icon { get; set; }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
