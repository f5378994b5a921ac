using Updraft.Engine.UI;

namespace Updraft.Game.Menus.Currency;

/// <summary>A column of amounts that are claimed one after another, and then again from the first.</summary>
public sealed class RewardLadder(IReadOnlyList<RewardLadder.Row> rows)
{
    int currentIndex;

    /// <summary>How many of the rows just before the current one are ticked.</summary>
    int ticks;

    public IReadOnlyList<Row> Rows => rows;

    /// <summary>Clears the ticks. The same row stays open.</summary>
    public void Reopen()
    {
        ticks = 0;
        UpdateButtonStates();
    }

    public void PurchaseCurrentButton()
    {
        currentIndex = (currentIndex + 1) % rows.Count;
        ticks = Math.Min(ticks + 1, currentIndex);
        UpdateButtonStates();
    }

    void UpdateButtonStates()
    {
        foreach (var (index, row) in rows.Index())
        {
            var isOpen = index == currentIndex;
            var isTicked = index < currentIndex && index >= currentIndex - ticks;
            row.Button.IsInteractable = isOpen;
            row.OpenMark.SetActive(isOpen);
            row.TickIcon.SetActive(isTicked);
            row.LockIcon.SetActive(!isOpen && !isTicked);
        }
    }

    public sealed record Row(int Amount, Button Button, SceneObject OpenMark, SceneObject LockIcon, SceneObject TickIcon);
}
