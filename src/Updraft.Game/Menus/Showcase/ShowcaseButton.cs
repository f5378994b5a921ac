/*
 * Shows one entry as a card and reports a click by the entry's name. ShowcaseView calls Init to
 * tie the card to an entry and Refresh to repaint it; Init must come first, because ShowStatus in
 * the subclasses reads Info.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Menus.Showcase;

/// <summary>One pooled card of a showcase's list.</summary>
public abstract class ShowcaseButton<TEntry> : UiComponent, IScrollSelectable
    where TEntry : class, IShowcaseEntry
{
    Action<string>? onClick;

    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public required Label CaptionText { get; init; }

    /// <summary>The frame of the selected card.</summary>
    public required SceneObject Selected { get; init; }

    public TEntry Info { get; private set; } = null!;

    /// <summary>
    /// Replaces the entry and the callback together, so a reused card reports only to its latest
    /// owner. The button itself is wired in OnWake, which keeps repeated calls from stacking
    /// handlers.
    /// </summary>
    public void Init(TEntry info, Action<string> onClick)
    {
        (Info, this.onClick) = (info, onClick);
        Image.Show(info.Icon);
        CaptionText.Text = info.Caption;
    }

    public void Refresh(bool isSelected)
    {
        Selected.SetActive(isSelected);
        ShowStatus();
    }

    /// <summary>
    /// With callOnClick, this acts like a press and runs the callback too; without it, only the
    /// card is repainted.
    /// </summary>
    public void SetSelected(bool isSelected, bool callOnClick)
    {
        Refresh(isSelected);
        if (callOnClick)
            Click();
    }

    public Transform GetTransform() => Transform;

    /// <summary>Paints what can change about the entry while it is listed.</summary>
    protected abstract void ShowStatus();

    protected override void OnWake() => Button.Clicked += Click;

    void Click() => onClick?.Invoke(Info.Name);
}
