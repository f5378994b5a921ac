using Updraft.Engine.UI;

namespace Updraft.Game.App.Widgets;

/// <summary>Shows a value on the slider of its object through a curve.</summary>
public sealed class SliderNonLinear : Component
{
    float curValue;

    public required Curve ValueCurve { get; init; }

    Slider Slider => field ??= Object.Get<Slider>();

    public void SetValue(float value)
    {
        curValue = value;
        Slider.Value = ValueCurve.Evaluate(value);
    }

    /// <summary>The value as it was set, not as it is shown.</summary>
    public float GetValue() => curValue;

    public float GetMin() => Slider.Min;

    public float GetMax() => Slider.Max;
}
