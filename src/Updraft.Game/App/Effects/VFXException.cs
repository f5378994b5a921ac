namespace Updraft.Game.App.Effects;

/// <summary>A failure of the effects service.</summary>
public class VFXException(string? message = null, Exception? inner = null) : Exception(message, inner);
