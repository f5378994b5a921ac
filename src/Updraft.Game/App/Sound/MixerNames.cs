namespace Updraft.Game.App.Sound;

/// <summary>The groups and snapshots that the sound service expects of its mixer.</summary>
public static class MixerNames
{
    public const string Music = "musicVol";
    public const string Sound = "soundVol";
    public const string Effect = "effectVol";
    public const string Voices = "voicesVol";
    public const string Radio = "radioVol";

    public const string MainSnapshot = "Main";
    public const string PauseSnapshot = "Pause";
}
