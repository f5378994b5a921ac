using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Views;

/// <summary>Drives the on-foot controls: the buttons that come and go, the crosshair and the hit marker.</summary>
public interface IDefaultUIController : IUIController, IBean
{
    void ToggleInteractButton(bool status);
    void ChangeInteractButtonType(InteractButtonType newType);
    void ToggleKickButton(bool status);
    void ToggleAerostatButton(AerostatButtonType newType);
    void SetCrosshairScatter(float value);

    /// <summary>Flashes the marker that says a shot hit somebody.</summary>
    void ActivateHitMark();

    /// <summary>A tap on the look pad, for the aim assist.</summary>
    void OnScreenClick(Vector2 screenPoint);
}

/// <summary>What the interact button would act on, which gives it its picture.</summary>
public enum InteractButtonType
{
    None = 0,
    Car = 10,
}

/// <summary>Which button for the balloon rope is on offer.</summary>
public enum AerostatButtonType
{
    None = 0,
    Bind = 10,
    Unbind = 20,

    /// <summary>No load is in sight, and the player has never tied one: the rope's place says how.</summary>
    Hint = 30,
}
