using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Pointers;

/// <summary>
/// Marks a panel of a screen beside the HUD, such as a vehicle's radio or the tutorial's skip button, from under which the HUD's
/// pointers step in while it is shown.
/// </summary>
public sealed class PointerCover : Component
{
    public UiRect Rect => Object.Get<UiRect>();
}
