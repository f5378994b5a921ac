namespace Updraft.Game.App.Panels;

/// <summary>The token with which a cut-scene, or anything else, asks for the whole UI to be hidden.</summary>
public interface IUIHider;
