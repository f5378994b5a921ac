using Updraft.Game.Core.Keys;

namespace Updraft.Game.Menus.Ads.Banners;

/// <summary>
/// A brief loading screen that carries both banners and leads to the menu. It must not share a scene with the splash, which it would
/// cut short.
/// </summary>
public sealed class LoadingBanner : Banner
{
    const float SecondsShown = 1.5f;

    /// <summary>Shown only when there is a network to fill it.</summary>
    public required SceneObject BannerFrame { get; init; }

    protected override void OnEnable()
    {
        if (AdManager.Instance is { IsOnline: true })
            BannerFrame.SetActive(true);

        Clock.Scale = 1;
        CallLater(SecondsShown, () => Stage.Load(BaseSceneNames.Menu));
        base.OnEnable();
    }
}
