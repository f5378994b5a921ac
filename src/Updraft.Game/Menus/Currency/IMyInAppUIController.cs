namespace Updraft.Game.Menus.Currency;

/// <summary>The currency panel, where money and gems are earned by watching ads.</summary>
public interface IMyInAppUIController : IBean
{
    const string CreditsTab = "Credits";
    const string GemsTab = "Gems";
    const string OffersTab = "Offers";

    void OpenTab(string tab);
}
