namespace Updraft.Game.Core.Container;

/// <summary>A failure of the container: a broken start order, a misused pool or a missing context.</summary>
public class VessorException : Exception
{
    public VessorException() { }

    public VessorException(string message) : base(message) { }

    public VessorException(string message, Exception innerException) : base(message, innerException) { }
}
