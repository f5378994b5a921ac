using Updraft.Game.App.Time;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Menus.Ads.Banners;

/// <summary>
/// A brief loading screen that carries both banners and leads to the menu. It must not share a scene with the splash, which it would
/// cut short. It sets time running for the wait, which a pause that is still on outlasts.
/// </summary>
public sealed class LoadingBanner : Banner, ITimeScaleChanger
{
    const float SecondsShown = 1.5f;

    /// <summary>Shown only when there is a network to fill it.</summary>
    public required SceneObject BannerFrame { get; init; }

    protected override void OnEnable()
    {
        if (AdManager.Instance is { IsOnline: true })
            BannerFrame.SetActive(true);

        TimeScaleManager.RunNormallyUnlessHeld(this);
        CallLater(SecondsShown, () => Stage.Load(BaseSceneNames.Menu));
        base.OnEnable();
    }
}
