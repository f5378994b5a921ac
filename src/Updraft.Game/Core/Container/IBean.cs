namespace Updraft.Game.Core.Container;

/// <summary>Marks a component that a context registers, fills with other beans and hands out by any of its types.</summary>
public interface IBean;
