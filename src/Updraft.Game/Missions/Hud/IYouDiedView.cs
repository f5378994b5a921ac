using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Hud;

/// <summary>The screen shown from the player's death until they are back.</summary>
public interface IYouDiedView : IView, IBean;
