namespace Updraft.Game.Core.Container;

/// <summary>A bean with set-up work that needs other beans.</summary>
public interface IPostResolved : IBean
{
    /// <summary>Called once, after injection and after the beans this one depends on, but before its object wakes.</summary>
    void PostResolved();
}
