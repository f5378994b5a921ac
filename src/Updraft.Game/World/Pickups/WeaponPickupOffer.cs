using Updraft.Game.Menus.Ads;

namespace Updraft.Game.World.Pickups;

/// <summary>
/// The price of a weapon that lies in the street: standing at it fills its ring, a full ring shows an ad, and the ad's reward
/// frees the weapon. Each stay makes one offer.
/// </summary>
sealed class WeaponPickupOffer
{
    const float FillTime = 3;

    PickupContainer? offered;
    float fill;
    bool isOpen;

    /// <summary>The pick-up that has been earned and not yet taken.</summary>
    public PickupContainer? Earned { get; private set; }

    /// <summary>Called every frame that the player stands in the ring. Offers begin with the first weapon that they lack.</summary>
    public void Stay(PickupContainer pickup, bool isOwned)
    {
        isOpen |= !isOwned;
        offered ??= pickup;
        if (!isOpen || pickup != offered || fill >= 1)
            return;

        fill += Clock.Delta / FillTime;
        pickup.Model.ShowFill(fill);
        if (fill >= 1)
            ShowAd(pickup);
    }

    /// <summary>Empties the ring, if it is that pick-up's.</summary>
    public void Leave(PickupContainer pickup)
    {
        if (pickup != offered)
            return;

        pickup.Model.ShowFill(0);
        (offered, fill) = (null, 0);
    }

    public void Redeem(PickupContainer pickup)
    {
        Leave(pickup);
        if (pickup == Earned)
            Earned = null;
    }

    void ShowAd(PickupContainer pickup) =>
        AdManager.Instance?.ShowRewarded(() => Earned = pickup, nameof(PanelsName.Rewarded_Pickup));
}
