namespace Updraft.Game.Menus.Ads.Banners;

/// <summary>Keeps the rectangle banner off a screen that has no room for it.</summary>
public sealed class BannerInverted : Component
{
    internal static void ShowStripOnly()
    {
        AdManager.Instance?.ShowBanner();
        AdManager.Instance?.HideRectBanner();
    }

    protected override void OnEnable() => ShowStripOnly();

    protected override void OnDisable() => ShowStripOnly();
}
