using Updraft.Game.Platform.Ads;

namespace Updraft.Game.Menus.Ads.Banners;

/// <summary>How one banner is asked for and placed.</summary>
public sealed record BannerSettings(AdUnits Units, BannerPlace Place)
{
    const int HighCountryGroup = 1;
    const int MediumCountryGroup = 2;

    /// <summary>Tries the High and the Medium id in every country, and not only in the group that each is meant for.</summary>
    public bool ShowHfFirst { get; init; } = true;

    public int CountryGroupId { get; init; }

    /// <summary>A disabled banner is never created, loaded or shown.</summary>
    public bool IsBannerEnabled { get; init; } = true;

    /// <summary>Canvas units from the screen's upper left corner, in place of the usual spot of its shape.</summary>
    public Vector2? CustomPosition { get; init; }

    public Action? PaidCallback { get; init; }

    /// <summary>The ids to try, best first.</summary>
    public IEnumerable<string> UnitIds => Enum.GetValues<AdPriority>().Where(Applies).Select(priority => Units[priority])
        .Where(id => IsBannerEnabled && id != "");

    bool Applies(AdPriority priority) => priority switch
    {
        AdPriority.High => ShowHfFirst || CountryGroupId == HighCountryGroup,
        AdPriority.Medium => ShowHfFirst || CountryGroupId == MediumCountryGroup,
        _ => true,
    };
}
