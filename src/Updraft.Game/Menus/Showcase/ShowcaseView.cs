/*
 * Runs the round trip of a selection. A click calls SelectCategory or SelectEntry, which the
 * subclass passes on, and the answer comes back through UpdateItemList or UpdateItem. UpdateItem
 * marks the card, keeps the entry in shownEntry, fills the panel and dresses the mannequin. The
 * mannequin is there only between focus and its loss, so ShowOff is called from both OnFocus and
 * UpdateItem.
 */
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Menus.Shop;

namespace Updraft.Game.Menus.Showcase;

/// <summary>
/// What the shop and the skills screen share: categories, a snapping list of the open one's entries, a panel about the selected
/// entry, and the mannequin showing it off.
/// </summary>
public abstract class ShowcaseView<TEntry> : BaseView
    where TEntry : class, IShowcaseEntry
{
    [Inject] readonly IPoolManager poolManager = null!;

    readonly List<ShowcaseButton<TEntry>> itemButtons = [];
    /// <summary>
    /// Null before the first selection and after Close. It outlasts a loss of focus, so the
    /// mannequin can be dressed again without a new selection.
    /// </summary>
    TEntry? shownEntry;

    public required IReadOnlyList<ItemTypeButton> ItemTypeButtons { get; init; }
    public required SelectingScroll BottomScroll { get; init; }
    public required Template<ShowcaseButton<TEntry>> ButtonTemplate { get; init; }
    public required MannequinStand Stand { get; init; }

    protected abstract SceneObject DetailsPanel { get; }

    public override ViewType GetViewType() => ViewType.Content;

    public override void PostResolved()
    {
        base.PostResolved();
        foreach (var category in ItemTypeButtons)
            category.Button.Clicked += () => SelectCategory(category.ItemType);
    }

    public override void Close()
    {
        base.Close();
        shownEntry = null;
    }

    public override void OnFocus()
    {
        base.OnFocus();
        Stand.Show();
        // PutAway strips the mannequin, so it needs dressing again on each return of the focus.
        ShowOff();
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        Stand.PutAway();
    }

    public void UpdateCategoryButtons(ShopCategory category)
    {
        foreach (var button in ItemTypeButtons)
            button.ActivePanel.SetActive(button.ItemType == category);
    }

    /// <summary>Lists the entries, and selects the first.</summary>
    public void UpdateItemList(IReadOnlyList<TEntry> items)
    {
        BottomScroll.ClearItems();
        // Zip stops at the shorter list, so the cards must match the items in number before they
        // are paired.
        poolManager.Resize(itemButtons, items.Count, ButtonTemplate, BottomScroll.ItemsPlace.Transform);
        foreach (var (button, item) in itemButtons.Zip(items))
            button.Init(item, SelectEntry);

        DetailsPanel.SetActive(items.Count > 0);
        // In the shop this leads straight back into UpdateItem, which reads every card's Info, so
        // all cards must have been through Init by now. An empty list hides the panel and selects
        // nothing.
        if (items.Count > 0)
            SelectEntry(items[0].Name);

        BottomScroll.SetItems(itemButtons);
    }

    /// <summary>Makes an entry the selected one, or repaints it.</summary>
    public void UpdateItem(TEntry item)
    {
        // Every card is repainted, because an action on one item, such as equipping it, can change
        // the status of another.
        foreach (var button in itemButtons)
        {
            var isSelected = button.Info.Name == item.Name;
            button.Refresh(isSelected);
            if (isSelected)
                BottomScroll.SetSelectedItem(button);
        }

        // Must be set before ShowOff, which dresses the mannequin from it.
        shownEntry = item;
        Describe(item);
        ShowOff();
    }

    protected abstract void SelectCategory(ShopCategory category);

    protected abstract void SelectEntry(string name);

    protected abstract void Describe(TEntry entry);

    protected abstract void Dress(ShopMannequin mannequin, TEntry entry);

    void ShowOff()
    {
        // Either may be missing: the mannequin without focus, the entry before a selection.
        // Whichever arrives second triggers the dressing.
        if (Stand.Mannequin is { } mannequin && shownEntry is not null)
            Dress(mannequin, shownEntry);
    }
}
