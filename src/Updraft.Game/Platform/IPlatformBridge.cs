namespace Updraft.Game.Platform;

/// <summary>Our own component on the platform's side, which follows what the game is showing.</summary>
public interface IPlatformBridge
{
    /// <summary>Preferences that are kept on the platform's side, apart from the game's.</summary>
    IDictionary<string, object> Preferences { get; }

    void SavePreferences();

    void Call(string method, params object[] arguments);
}
