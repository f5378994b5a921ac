using Updraft.Game.Core.Container;

namespace Updraft.Game.Player.Cameras;

/// <summary>Turns the camera towards a person that the player taps on.</summary>
public interface IAimAssistManager : IBean
{
    void ClickedOnScreen(Vector2 screenPoint);
}
