using Updraft.Engine.UI;

namespace Updraft.Game.App.Widgets;

/// <summary>Fades its element in and slides it to its parent's origin whenever it is shown, in real time.</summary>
public sealed class PresentationUIComponent : Component
{
    float animationProgress;
    float delay;

    public required PresentationConfig Config { get; init; }

    /// <summary>The group of its own object, unless another is given.</summary>
    public UiGroup AnimationTarget { get => field ??= Object.Get<UiGroup>(); init; }

    /// <summary>Must be called after the element was shown, for showing clears the delay.</summary>
    public void SetActivationDelay(float seconds) => delay = seconds;

    public void SetAlpha(float alpha) => AnimationTarget.Opacity = alpha;

    public void SetAnimationProgress(float position, float alpha)
    {
        SetAlpha(alpha);
        var direction = Config.Axis == MoveAxis.X ? Vector3.UnitX : Vector3.UnitY;
        AnimationTarget.Transform.LocalPosition = direction * (1 - position) * Config.DeltaPosition;
    }

    protected override void OnEnable()
    {
        animationProgress = 0;
        delay = 0;
        SetAlpha(0);
    }

    protected override void OnFrame()
    {
        if (delay > 0)
        {
            delay -= Clock.UnscaledDelta;
            SetAlpha(0);
            return;
        }

        if (Config.Loop || animationProgress <= 1)
            Config.IncreaseAnimationProgress(ref animationProgress, Clock.UnscaledDelta);

        SetAnimationProgress(Config.EvaluateAnimation(animationProgress), Config.EvaluateAlpha(animationProgress));
    }
}
