namespace Updraft.Dev.Soaking;

/// <summary>
/// What the bot was after has left the world: a blast wrecked it, traffic drove it off, or the streets it stood in went to
/// sleep. He goes after something else.
/// </summary>
sealed class Gone(string what) : Exception($"The {what} is gone");
