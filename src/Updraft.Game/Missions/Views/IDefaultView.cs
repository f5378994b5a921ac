using Updraft.Engine.Graphics;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Views;

/// <summary>The controls shown while the player is not in a vehicle.</summary>
public interface IDefaultView : IView, IBean
{
    /// <summary>Shows the buttons that suit what the player is doing.</summary>
    void ChangeRightContollPanel(RightControllPanelType type);

    void ToggleInteractButton(bool status);
    void SetInteractButtonSprite(Sprite? sprite);
    void ToggleKickButton(bool status);
    void ToggleAerostatBind(bool status);
    void ToggleAerostatUnbind(bool status);
    void ToggleAerostatHint(bool status);

    void ToggleCrosshair(bool status);

    /// <summary>Moves the crosshair's parts apart; 0 is its size at rest.</summary>
    void SetCrosshairScatter(float value);

    void ControllHitMark(bool status, float alpha);

    // An inactive button stays on screen, greyed out.
    void SetSprintActive(bool isActive);
    void SetKickActive(bool isActive);
    void SetInteractActive(bool isActive);
}

/// <summary>The sets of buttons on the right of the screen.</summary>
public enum RightControllPanelType
{
    Walking = 0,
    Swimming = 1,
    Ragdoll = 2,
}
