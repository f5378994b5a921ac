namespace Updraft.Engine.Audio;

/// <summary>A device that plays the mixer's stream.</summary>
public interface IAudioOutput;
