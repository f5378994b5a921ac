using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.Rating;

/// <summary>Takes the player's answer to the request for a rating.</summary>
public interface IRateUsUIController : IUIController, IBean
{
    void RateUsOnButtonClick();
    void NoThanksOnButtonClick();
    void RememberLaterOnButtonClick();
}
