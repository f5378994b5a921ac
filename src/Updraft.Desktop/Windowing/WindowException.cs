namespace Updraft.Desktop.Windowing;

/// <summary>No window can be opened. The message is one plain sentence for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
