/*
 * Signals that GlobalContext.Instance was read while Current was null, before the global context
 * starts or after it is destroyed.
 */
namespace Updraft.Game.Core.Container;

/// <summary>The global context has not started yet.</summary>
public sealed class NotInitializedException : VessorException
{
    public NotInitializedException() { }

    public NotInitializedException(string message) : base(message) { }

    public NotInitializedException(string message, Exception innerException) : base(message, innerException) { }
}
