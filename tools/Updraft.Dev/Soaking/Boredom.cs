namespace Updraft.Dev.Soaking;

/// <summary>The bot has had enough of what it was doing: the one reason that it drops a pastime on purpose.</summary>
sealed class Boredom() : Exception("bored");
