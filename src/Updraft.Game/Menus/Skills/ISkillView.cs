using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Menus.Skills;

/// <summary>The skills screen, which the HUD opens from its level-up button.</summary>
public interface ISkillView : IView, IBean;
