namespace Updraft.Engine.UI;

/// <summary>Fades its object and everything below it as one, and can let the pointer pass through them.</summary>
public sealed class UiGroup : UiComponent
{
    public float Opacity { get; set => Set(ref field, value); } = 1;

    public bool BlocksPointer { get; set => Set(ref field, value); } = true;

    /// <summary>A control elsewhere whose fading this group shares, as a caption fades with the control it names.</summary>
    public Control? FadesWith { get; set => Set(ref field, value); }

    internal float TotalOpacity => Opacity * (FadesWith?.Opacity ?? 1);
}
