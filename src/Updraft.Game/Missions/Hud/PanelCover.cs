using Updraft.Engine.Graphics;
using Updraft.Game.Player.Cameras;

namespace Updraft.Game.Missions.Hud;

/// <summary>
/// Whether the HUD's panels hide a mark drawn in the world. A mark high over a vehicle close by comes under the panels in the
/// top corners, and is better left out than shown cut in half.
/// </summary>
public static class PanelCover
{
    /// <summary>As of the last frame; never while any of the mark is behind the camera.</summary>
    public static bool IsUnderPanel(this ICommonGameView hud, ICameraManager camera, Renderer drawn) =>
        camera.ScreenArea(drawn.Bounds) is { } area && hud.IsUnderPanel(area);
}
