using Updraft.Game.Platform.Ads;

namespace Updraft.Game.Menus.Ads;

/// <summary>The order in which an ad's unit ids are tried.</summary>
public enum AdPriority
{
    High = 0,
    Medium = 1,
    Low = 2,
}

/// <summary>The ids under which one kind of ad is asked for. A banner skips an empty one.</summary>
public sealed record AdUnits(string High, string Medium, string Low)
{
    public string this[AdPriority priority] => priority switch
    {
        AdPriority.High => High,
        AdPriority.Medium => Medium,
        _ => Low,
    };
}

/// <summary>The game's ad unit ids.</summary>
public sealed record AdIds
{
    public required IReadOnlyDictionary<AdKind, AdUnits> FullScreen { get; init; }

    public required AdUnits Banner { get; init; }

    public required AdUnits RectBanner { get; init; }
}
