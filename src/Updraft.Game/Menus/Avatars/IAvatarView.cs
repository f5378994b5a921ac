using Updraft.Game.App.Panels;

namespace Updraft.Game.Menus.Avatars;

/// <summary>Where the player picks a portrait.</summary>
public interface IAvatarView : IView, IBean;
