namespace Updraft.Game.Menus.Ads.Banners;

/// <summary>Has both banners up while its screen is shown, and leaves the strip behind.</summary>
public class Banner : Component
{
    protected override void OnEnable()
    {
        Log.Debug("showingSmallAndLargeBanner");
        AdManager.Instance?.ShowBanner();
        AdManager.Instance?.ShowRectBanner();
    }

    protected override void OnDisable()
    {
        Log.Debug("hidingSmallAndLargeBanner");
        BannerInverted.ShowStripOnly();
    }
}
