using Updraft.Engine.Audio;
using Updraft.Game.Core.Saving;

namespace Updraft.Game.App.Sound;

/// <summary>One of the options screen's volumes, from 0 to 1: saved, and passed on to its mixer group in decibels.</summary>
sealed class UserVolume(string preferenceKey, MixGroup group, IPreferenceManager preferences)
{
    const float DefaultVolume = 0.5f;

    public float Value
    {
        get;
        set
        {
            field = value;
            group.Level = Decibels.FromGain(value);
            preferences.SaveValue(preferenceKey, value);
        }
    }

    public void Load() => Value = preferences.LoadValue(preferenceKey, DefaultVolume);
}
