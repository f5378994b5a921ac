namespace Updraft.Game.Core.Saving;

/// <summary>
/// The save service. Collections are held by reference: load one once, change it, and save it again. A value's type must be
/// listed in <see cref="SavedKinds"/>.
/// </summary>
public interface IPreferenceManager : IBean
{
    /// <summary>Makes the value current at once; it reaches the disk with the next autosave.</summary>
    void SaveValue<T>(string key, T value);

    /// <summary>The current value. When there is none, the default is saved and returned.</summary>
    T LoadValue<T>(string key, T defaultValue);

    /// <summary>Writes everything that is pending before it returns.</summary>
    void EmergencySave();
}
