using Updraft.Engine.Audio;
using Updraft.Game.Core.Saving;

namespace Updraft.Game.App.Sound;

/// <summary>One of the options screen's volumes, from 0 to 1: saved, and passed on to its mixer group in decibels.</summary>
sealed class UserVolume(string preferenceKey, MixGroup group, IPreferenceManager preferences)
{
    const float DefaultVolume = 0.5f;

    /// <summary>A volume below this, eight of the smallest positive floats, is taken for 0.</summary>
    const float ZeroTolerance = 8 * float.Epsilon;

    public float Value
    {
        get;
        set
        {
            field = value;
            group.Level = IsSilent(value) ? Decibels.Silence : Decibels.FromGain(value);
            preferences.SaveValue(preferenceKey, value);
        }
    }

    public void Load() => Value = preferences.LoadValue(preferenceKey, DefaultVolume);

    /// <summary>
    /// Zero within a float's rounding, or below zero, where a logarithm has no level to give. A volume just above that
    /// tolerance is not clamped, so its level can lie far below silence.
    /// </summary>
    static bool IsSilent(float volume) => volume < ZeroTolerance;
}
