using Updraft.Engine.UI;

namespace Updraft.Game.Menus.Currency;

/// <summary>
/// A column of amounts that are claimed one after another, and then again from the first. A claimed row keeps its tick, and stays
/// shut, until the tab is opened again; so after the last row the whole column waits for the next visit.
/// </summary>
public sealed class RewardLadder(IReadOnlyList<RewardLadder.Row> rows)
{
    readonly bool[] purchased = new bool[rows.Count];
    int currentIndex;

    public IReadOnlyList<Row> Rows => rows;

    /// <summary>Clears the ticks. The same row stays open.</summary>
    public void Reopen()
    {
        Array.Clear(purchased);
        UpdateButtonStates();
    }

    public void PurchaseCurrentButton()
    {
        purchased[currentIndex] = true;
        currentIndex = (currentIndex + 1) % rows.Count;
        UpdateButtonStates();
    }

    void UpdateButtonStates()
    {
        foreach (var (index, row) in rows.Index())
        {
            var isTicked = purchased[index];
            var isOpen = !isTicked && index == currentIndex;
            row.Button.IsInteractable = isOpen;
            row.OpenMark.SetActive(isOpen);
            row.TickIcon.SetActive(isTicked);
            row.LockIcon.SetActive(!isOpen && !isTicked);
        }
    }

    public sealed record Row(int Amount, Button Button, SceneObject OpenMark, SceneObject LockIcon, SceneObject TickIcon);
}
