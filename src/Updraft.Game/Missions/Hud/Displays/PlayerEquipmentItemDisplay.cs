/*
 * Shows the stored count of ItemType once when PostResolved runs, then repaints from the new value
 * that each matching storage event carries, without asking the storage again.
 */
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;

namespace Updraft.Game.Missions.Hud.Displays;

/// <summary>Keeps a label at the count of one consumable, and dims the item's picture while there is none.</summary>
[PostResolveDependency(typeof(IStorageManager))]
public sealed class PlayerEquipmentItemDisplay : Component, IPostResolved
{
    const float EmptyOpacity = 0.4f;

    [Inject] readonly IStorageManager storageManager = null!;

    [SelectiveString(nameof(SelectiveStringTagsContainer.Item))]
    public required string ItemType { get; init; }
    public required Label AmountText { get; init; }
    public Image? Picture { get; init; }

    public void PostResolved()
    {
        Show(storageManager.GetItemCount(ItemType));
        storageManager.AddListener<StorageChangeCountEvent>(change =>
        {
            // The event is raised for other items too, so those are filtered out here.
            if (change.ItemId == ItemType)
                Show(change.NewValue);
        });
    }

    void Show(int count)
    {
        AmountText.Text = $"{count}";
        // A count of 3 gives full opacity, 0 gives 0.4; without a picture only the label changes.
        Picture?.Color = Picture.Color.WithAlpha(count > 0 ? 1 : EmptyOpacity);
    }
}
