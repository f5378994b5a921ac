/*
 * Writes go straight into the bridge's preferences, and reads go through Get, which checks the
 * stored kind.
 */
using Updraft.Game.Platform;

namespace Updraft.Game.App.Startup;

/// <summary>The preferences on the platform's side of the bridge, read by kind. A value of another kind counts as absent.</summary>
public sealed class AppPreferences(IPlatformBridge bridge)
{
    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public void SetString(string key, string value) => bridge.Preferences[key] = value;

    public void SetInt(string key, int value) => bridge.Preferences[key] = value;

    public void SetFloat(string key, float value) => bridge.Preferences[key] = value;

    /// <summary>
    /// True for a value of any kind, so a getter can still return its fallback for a key that is
    /// present.
    /// </summary>
    public bool HasKey(string key) => bridge.Preferences.ContainsKey(key);

    public void DeleteKey(string key) => bridge.Preferences.Remove(key);

    public void DeleteAll() => bridge.Preferences.Clear();

    /// <summary>
    /// The setters and deletions do not call this; the caller must.
    /// </summary>
    public void Save() => bridge.SavePreferences();

    /// <summary>
    /// The kind must match exactly, with no conversion: after SetInt(key, 1), GetFloat(key) returns
    /// its fallback, not 1.
    /// </summary>
    T Get<T>(string key, T fallback) => bridge.Preferences.TryGetValue(key, out var stored) && stored is T value ? value : fallback;
}
