namespace Updraft.Game.Core.Events;

/// <summary>How long a listener or a queued task lives.</summary>
public enum EventContextType
{
    /// <summary>Dropped whenever a scene unloads.</summary>
    Scene = 0,

    /// <summary>Kept for the whole run.</summary>
    Global = 1,
}
