namespace Updraft.Game.Menus.Currency;

/// <summary>The currency panel, where money and gems are earned by watching ads.</summary>
public interface IMyInAppUIController : IBean
{
    const string CreditsTab = "Credits";
    const string GemsTab = "Gems";

    void OpenTab(string tab);
}
