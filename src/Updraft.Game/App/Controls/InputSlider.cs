using Updraft.Engine.UI;
using Updraft.Game.App.Input;

namespace Updraft.Game.App.Controls;

/// <summary>Binds a slider and a channel both ways. Its sensitivity must stay 1, or the two feed back into each other.</summary>
public sealed class InputSlider : InputCaller, IPostResolved
{
    const float Tolerance = 0.01f;

    public required Slider Slider { get; init; }

    public required InputType InputType { get; init; }

    public float CurrentValue { get; set; }

    public void PostResolved()
    {
        Slider.Changed += OnSliderChanged;
        Slider.Value = CurrentValue;
        InputManager.SubscribeToInputEvent(InputType, OnChannelChanged);
    }

    protected override void OnDestroy() => InputManager.UnsubscribeFromInputEvent(InputType, OnChannelChanged);

    void OnSliderChanged(float value)
    {
        CurrentValue = value;
        RaiseInput(InputType, value);
    }

    void OnChannelChanged(float value)
    {
        if (Math.Abs(value - CurrentValue) > Tolerance)
            Slider.Value = CurrentValue = value;
    }
}
