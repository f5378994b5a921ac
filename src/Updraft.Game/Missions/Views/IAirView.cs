using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Views;

/// <summary>The controls of a helicopter.</summary>
public interface IAirView : IView, IBean;
