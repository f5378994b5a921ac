using Updraft.Game.App.Panels;

namespace Updraft.Game.App.Cheats;

/// <summary>The developers' panel of cheats.</summary>
public interface ICheatView : IView, IBean;
