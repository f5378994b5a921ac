using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Views;

/// <summary>The controls of an aeroplane.</summary>
public interface IAircraftView : IView, IBean;
