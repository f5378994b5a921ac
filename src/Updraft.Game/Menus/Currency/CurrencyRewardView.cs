using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Menus.Currency;

/// <summary>The pop-up that counts up the money or the gems that an ad has paid.</summary>
public sealed class CurrencyRewardView : BaseView, IBean
{
    /// <summary>The real seconds in which the pop-up settles before the count starts.</summary>
    const float CountDelay = 0.5f;

    public required Image Icon { get; init; }
    public required NumberCountingUp Counter { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.PopUp;

    public void Open(int amount, Sprite? icon)
    {
        Open();
        Icon.Sprite = icon;
        Counter.Count(0, amount, CountDelay);
    }
}
