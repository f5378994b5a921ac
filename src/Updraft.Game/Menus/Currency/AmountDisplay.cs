using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;

namespace Updraft.Game.Menus.Currency;

/// <summary>Keeps a label at the count of one currency, also while its screen is closed.</summary>
[PostResolveDependency(typeof(IStorageManager))]
public sealed class AmountDisplay : Component, IPostResolved
{
    [Inject] readonly IStorageManager storageManager = null!;

    public required Label AmountText { get; init; }

    [SelectiveString(nameof(SelectiveStringTagsContainer.Currency))]
    public required string Type { get; init; }

    /// <summary>Whether the label lives for the whole run, rather than with a mission.</summary>
    public bool IsGlobalContext { get; init; }

    public void PostResolved()
    {
        var context = IsGlobalContext ? EventContextType.Global : EventContextType.Scene;
        storageManager.AddListener<StorageChangeCountEvent>(OnAmountChange, context);
        AmountText.Text = $"{storageManager.GetItemCount(Type)}";
    }

    void OnAmountChange(StorageEventParametrs change)
    {
        if (change.ItemId == Type)
            AmountText.Text = $"{change.NewValue}";
    }
}
