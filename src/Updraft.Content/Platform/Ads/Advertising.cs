/*
 * Builds the advertising objects and hands them to one another. AddService puts two banners, the
 * ad-break overlay and the poster stage on one canvas, gives banners and poster to a
 * LocalAdNetwork, and gives that network to the NetworkAdManager. AddTimer is a separate step that
 * wires a TimerForADs and its countdown through the scene's own wiring.
 */
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Platform;
using Updraft.Game.Platform.Ads;

namespace Updraft.Content.Platform.Ads;

/// <summary>Puts the advertising service on the local ad network.</summary>
public static class Advertising
{
    static readonly AdIds Ids = new()
    {
        FullScreen = Enum.GetValues<AdKind>().ToDictionary(kind => kind, kind => Units($"{kind}")),
        Banner = Units("Banner"),
        RectBanner = Units("RectBanner"),
    };

    public static void AddService(SceneObject root, IAnalyticsClient analytics)
    {
        var canvas = root.AddScreenCanvas(SortOrders.Advertisement);
        var banners = new Dictionary<BannerPlace, SceneObject>
        {
            [BannerPlace.TopStrip] = canvas.StripBanner(),
            [BannerPlace.BottomLeftRectangle] = canvas.RectangleBanner(),
        };
        var adBreak = canvas.AdBreak();
        var network = root.Add(new LocalAdNetwork { Fill = GameOptions.Current.Ads, Banners = banners, PosterStage = canvas.Poster() });
        root.Add(new NetworkAdManager { Network = network, Analytics = analytics, AdId = Ids, AdBreak = adBreak });
    }

    /// <summary>The open world's ad breaks.</summary>
    public static void AddTimer(SceneWiring wiring, Canvas canvas) =>
        wiring.Service(canvas.Countdown(wiring.Service(new TimerForADs())));

    /// <summary>
    /// Turns one name into three unit ids, so Units("Banner") gives Banner/High, Banner/Medium and
    /// Banner/Low.
    /// </summary>
    static AdUnits Units(string name) => new($"{name}/High", $"{name}/Medium", $"{name}/Low");
}
