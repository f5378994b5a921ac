using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Game.Core.Saving;

/// <summary>
/// What the game itself can write under a key. A loaded value outside it cannot have come from the game, so it is damage,
/// and would otherwise be shown and written back as it is.
/// </summary>
static class SavedValueRules
{
    static readonly HashSet<string> Volumes =
    [
        OptionsKeysContainer.SoundVolumeKey, OptionsKeysContainer.MusicVolumeKey, OptionsKeysContainer.EffectVolumeKey,
        OptionsKeysContainer.VoicesVolumeKey, OptionsKeysContainer.RadioVolumeKey,
    ];

    /// <summary>Keys of counts, or of maps of counts, which never fall below 0.</summary>
    static readonly HashSet<string> Counts =
    [
        StorageKeysContainer.BoughtItems, AnalyticsKeysContainer.TrackingEntitiesKey, AnalyticsKeysContainer.TotalPlayTimeKey,
        ExpKeysContainter.PlayerExperienceKey, EnergyKeysContainter.EnergyKey, RateKeyContainer.RewardCount,
        OptionsKeysContainer.QualitySettingsIndexKey,
    ];

    /// <summary>Whether a value, or one element of a collection, could have been saved under the key.</summary>
    public static bool Holds(string key, object value) => value switch
    {
        float number => float.IsFinite(number) && (!Volumes.Contains(key) || number is >= 0 and <= 1),
        int count => count >= 0 || !Counts.Contains(key),
        ActorTrack track => track.Time >= 0 && track.ActorParam is not null,
        _ => true,
    };
}
