/*
 * A value saved under one of these strings is found again only by the same string; after a change,
 * loading gives the default.
 */
namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for play-time tracking and analytics.</summary>
public static class AnalyticsKeysContainer
{
    public const string FirstOpenDateTimeKey = "FirstOpenDateTime";
    /// <summary>
    /// Differs from FirstOpenDateTimeKey's text, so the two never name the same entry.
    /// </summary>
    public const string FirstOpenDateTimePropertyKey = "zarn_open_time";
    public const string RetentionDaySentKey = "RetentionDaySent";
    public const string TotalPlayTimeKey = "TotalPlayTime";
    public const string ActorsTracksKey = "ActorsTracks";
    public const string TrackingEntitiesKey = "TrackingEntities";
    public const string AudienceNumberKey = "audience_number";
}
