namespace Updraft.Engine.Audio;

/// <summary>
/// Renders a whole clip, beginning at the frame where it is about to be played. It hands the samples over once, as soon as it has a
/// head start, and goes on filling them far faster than they are heard.
/// </summary>
public delegate void SoundStream(int firstFrame, Action<short[]> canPlay);
