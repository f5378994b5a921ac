using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Menus.Offers;

/// <summary>Offers a weapon at a discount after a quest.</summary>
public interface IOfferPanelUIController : IUIController, IBean
{
    /// <summary>Prepares the offer, if there is one.</summary>
    void SetOfferParameters(OfferContainer? offer);

    void BuyButtonClick();
    void ExitButtonClick();
}
