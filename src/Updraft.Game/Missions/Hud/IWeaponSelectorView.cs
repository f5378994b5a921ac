using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Hud;

/// <summary>The pop-up in which the player picks a weapon while the game waits.</summary>
public interface IWeaponSelectorView : IView, IBean;
