/*
 * Passes the state of play on to the on-foot view. Requests for the interact button are checked
 * against the status and type held here, so repeats never reach the view; the other buttons are
 * set on each call. A hit starts a marker that the frame update fades and then hides, and opening
 * clears it.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Player.Cameras;

namespace Updraft.Game.Missions.Views;

/// <summary>Drives the on-foot controls: which contextual buttons show, and the fading of the hit marker.</summary>
[Singleton, PostResolveDependency(typeof(IDefaultView))]
public sealed class DefaultUIController : BaseUIController, IDefaultUIController, IPostResolved, IEnergyLevelHandler
{
    const float HitMarkFadePeriod = 0.5f;

    [Inject] readonly IDefaultView view = null!;
    [Inject] readonly IAimAssistManager aimAssistManager = null!;

    bool currentInteractButtonStatus;
    InteractButtonType currentInteractButtonType;
    bool hitMarkStatus;
    float hitMarkAlpha;
    float hitMarkTimer;

    public required IReadOnlyDictionary<InteractButtonType, Sprite> InteractButtonSprites { get; init; }

    public void PostResolved()
    {
        // Sent directly, because ToggleInteractButton would return early on a status equal to the
        // field's and leave the view unset.
        view.ToggleInteractButton(currentInteractButtonStatus);
        ToggleAerostatButton(AerostatButtonType.None);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        HideHitMark();
    }

    public void ToggleInteractButton(bool status)
    {
        if (status == currentInteractButtonStatus)
            return;

        currentInteractButtonStatus = status;
        view.ToggleInteractButton(status);
    }

    public void ChangeInteractButtonType(InteractButtonType newType)
    {
        if (newType == currentInteractButtonType)
            return;

        // Thrown before the field changes, so the old type stays current and asking again fails
        // again.
        if (!InteractButtonSprites.TryGetValue(newType, out var sprite))
            throw new InvalidOperationException($"Sprite for interact button with type '{newType}' not assigned.");

        view.SetInteractButtonSprite(sprite);
        currentInteractButtonType = newType;
    }

    public void ToggleKickButton(bool status) => view.ToggleKickButton(status);

    public void ToggleAerostatButton(AerostatButtonType newType)
    {
        // At most one of the three shows, and None hides them all.
        view.ToggleAerostatBind(newType == AerostatButtonType.Bind);
        view.ToggleAerostatUnbind(newType == AerostatButtonType.Unbind);
        view.ToggleAerostatHint(newType == AerostatButtonType.Hint);
    }

    public void SetCrosshairScatter(float value) => view.SetCrosshairScatter(value);

    public void ActivateHitMark()
    {
        hitMarkStatus = true;
        hitMarkAlpha = 1;
        // A hit during a fade starts it over at full strength.
        hitMarkTimer = 0;
        view.ControllHitMark(true, hitMarkAlpha);
    }

    public void OnScreenClick(Vector2 screenPoint) => aimAssistManager.ClickedOnScreen(screenPoint);

    public void SetEnergyLevelParameters(int levelIndex, EnergyLevelParameters parameters)
    {
        view.SetSprintActive(parameters.SprintButtonEnabled);
        view.SetKickActive(parameters.KickButtonEnabled);
        view.SetInteractActive(parameters.EnterVehicleButtonEnabled);
    }

    protected override void OnFrame()
    {
        if (!hitMarkStatus)
            return;

        // Each frame shrinks the alpha left by the last, so it falls faster than a straight line:
        // with frames of 0.1 s it goes 1, 0.8, 0.48, 0.192.
        hitMarkAlpha = Scalar.Lerp(hitMarkAlpha, 0, hitMarkTimer / HitMarkFadePeriod);
        view.ControllHitMark(true, hitMarkAlpha);
        hitMarkTimer += Clock.Delta;
        if (hitMarkTimer > HitMarkFadePeriod)
            HideHitMark();
    }

    void HideHitMark()
    {
        hitMarkStatus = false;
        view.ControllHitMark(false, 0);
    }
}
