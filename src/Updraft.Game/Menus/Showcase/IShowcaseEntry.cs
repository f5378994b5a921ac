using Updraft.Engine.Graphics;

namespace Updraft.Game.Menus.Showcase;

/// <summary>Something that a showcase lists.</summary>
public interface IShowcaseEntry
{
    /// <summary>Its id.</summary>
    string Name { get; }

    string Caption { get; }
    Sprite? Icon { get; }
}
