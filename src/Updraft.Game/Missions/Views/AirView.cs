/*
 * Shows or hides the launch button on request, and reports itself as a content view with no
 * controller of its own.
 */
using Updraft.Game.App.Panels;

namespace Updraft.Game.Missions.Views;

/// <summary>The controls of a helicopter.</summary>
public sealed class AirView : BaseView, IAirView
{
    public required SceneObject LaunchButton { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.Content;

    public void SetLaunchVisible(bool visible) => LaunchButton.SetActive(visible);
}
