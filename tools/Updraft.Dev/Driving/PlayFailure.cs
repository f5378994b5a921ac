namespace Updraft.Dev.Driving;

/// <summary>The game did not do what a player would have expected.</summary>
public sealed class PlayFailure(string message) : Exception(message);
