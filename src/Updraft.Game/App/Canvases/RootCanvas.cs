namespace Updraft.Game.App.Canvases;

/// <summary>What the menu's canvas and the game's have in common: each must be a root of its scene.</summary>
public abstract class RootCanvas : Component, IPostResolved
{
    public virtual void PostResolved()
    {
        if (Object.Parent is not null)
            throw new InvalidOperationException("Canvas should be root object");
    }
}
