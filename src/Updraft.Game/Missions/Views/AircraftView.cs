/*
 * Only classifies itself, as a content view with no controller, and adds no controls.
 */
using Updraft.Game.App.Panels;

namespace Updraft.Game.Missions.Views;

/// <summary>The controls of an aeroplane.</summary>
public sealed class AircraftView : BaseView, IAircraftView
{
    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.Content;
}
