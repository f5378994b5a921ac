namespace Updraft.Game.World.Statics;

/// <summary>The service that shows listed scenery in active sectors only. It works by itself.</summary>
public interface IStashManager : IBean;
