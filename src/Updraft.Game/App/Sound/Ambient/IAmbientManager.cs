namespace Updraft.Game.App.Sound.Ambient;

/// <summary>Marks the service that plays the background loop. It works by itself and takes no orders.</summary>
public interface IAmbientManager : IBean;
