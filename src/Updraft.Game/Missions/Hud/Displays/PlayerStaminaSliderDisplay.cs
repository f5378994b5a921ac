/*
 * Drives a stamina slider from an initial read and then from change events. The same update
 * decides whether the blinker is visible, and that visibility is the only record of the low state:
 * the frame step pulses the colour while it is on and does nothing otherwise.
 */
using Updraft.Engine.UI;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Hud.Displays;

/// <summary>Keeps a bar at the player's stamina, and makes it pulse when little is left.</summary>
[PostResolveDependency(typeof(IPlayerManager))]
public sealed class PlayerStaminaSliderDisplay : Component, IPostResolved
{
    const float StaminaProcentForBlinker = 0.2f;

    /// <summary>Seconds from one colour to the other.</summary>
    const float LerpPeriod = 1;

    [Inject] readonly IPlayerManager playerManager = null!;

    float lerpTime;
    /// <summary>
    /// True while the colour is heading for the second one, false on the way back.
    /// </summary>
    bool firstColor;

    public required Slider Slider { get; init; }

    /// <summary>Starts hidden.</summary>
    public required Image Blinker { get; init; }
    public required Color BlinkerFirstColor { get; init; }
    public required Color BlinkerSecondColor { get; init; }

    public void PostResolved()
    {
        Show(playerManager.GetPlayerStamina(), playerManager.GetPlayerMaxStamina());
        playerManager.AddListener<PlayerStaminaChangeEvent>(
            change => Show(change.StaminaParametrs.CurrentStamina, change.StaminaParametrs.CurrentMaxStamina));
    }

    protected override void OnFrame()
    {
        if (!Blinker.Object.IsActiveSelf)
            return;

        lerpTime += Clock.Delta;
        if (lerpTime > LerpPeriod)
        {
            lerpTime = 0;
            firstColor = !firstColor;
        }

        // Blends from the colour already on show, so the steps compound and the target is nearly
        // reached before the period ends.
        Blinker.Color = Color.Lerp(Blinker.Color, firstColor ? BlinkerSecondColor : BlinkerFirstColor, lerpTime);
    }

    void Show(float stamina, float maxStamina)
    {
        Slider.Max = maxStamina;
        Slider.Value = stamina;

        // The mark itself counts as low: with a maximum of 100, 20 is low and 21 is not.
        bool isLow = stamina <= StaminaProcentForBlinker * maxStamina;
        // Only a crossing of the mark goes on, or every stamina change would restart the pulse.
        if (isLow == Blinker.Object.IsActiveSelf)
            return;

        Blinker.Object.SetActive(isLow);
        Blinker.Color = BlinkerFirstColor;
        lerpTime = 0;
        firstColor = true;
    }
}
