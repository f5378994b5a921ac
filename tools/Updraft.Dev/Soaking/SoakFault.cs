namespace Updraft.Dev.Soaking;

/// <summary>The game is broken, as opposed to the bot merely not getting its way.</summary>
sealed class SoakFault(string message) : Exception(message);
