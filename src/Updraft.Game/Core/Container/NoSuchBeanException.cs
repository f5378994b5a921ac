namespace Updraft.Game.Core.Container;

/// <summary>No bean, or no pool of prototypes, exists for the requested type.</summary>
public sealed class NoSuchBeanException : VessorException
{
    public NoSuchBeanException() { }

    public NoSuchBeanException(string message) : base(message) { }

    public NoSuchBeanException(string message, Exception innerException) : base(message, innerException) { }
}
