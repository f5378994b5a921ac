/*
 * Shows a rewarded ad and adds the currency in the callback handed to the ad manager, not at the
 * press itself; with no ad manager present, a claim does nothing.
 */
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Menus.Ads;

namespace Updraft.Game.Missions.Hud.Widgets;

/// <summary>A button's promise of some currency for watching an ad.</summary>
public sealed class AdGift : Component, IBean
{
    [Inject] readonly IStorageManager storageManager = null!;

    [SelectiveString(nameof(SelectiveStringTagsContainer.Currency))]
    public required string Currency { get; init; }
    public required int Amount { get; init; }
    public required string AdLocation { get; init; }

    public void Claim() => AdManager.Instance?.ShowRewarded(() => storageManager.ChangeItemCount(Currency, Amount), AdLocation);
}
