using Updraft.Game.App.Panels;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Menus.Offers;

/// <summary>The pop-up of a discounted weapon.</summary>
public interface IOfferPanelView : IView, IBean
{
    void SetPrice(string oldPrice, string newPrice, string discount, string currencyName);
    void SetWeapon(WeaponInfo weapon);

    /// <summary>Says, or stops saying, that the player cannot afford it.</summary>
    void ShowShortfall(bool show);
}
