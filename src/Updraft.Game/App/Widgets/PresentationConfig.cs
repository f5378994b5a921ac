namespace Updraft.Game.App.Widgets;

/// <summary>The axis along which an element slides into place.</summary>
public enum MoveAxis
{
    X = 0,
    Y = 1,
}

/// <summary>How UI elements fade and slide into place. The curves are read at the progress, which starts at 0.</summary>
/// <param name="MotionCurve">0 at the offset, 1 at rest.</param>
/// <param name="AnimationSpeed">Progress per second.</param>
/// <param name="DeltaPosition">The offset that the slide starts from, in canvas units.</param>
/// <param name="Loop">Keeps the progress advancing past 1.</param>
public sealed record PresentationConfig(
    Curve AlphaCurve, Curve MotionCurve, float AnimationSpeed, MoveAxis Axis, float DeltaPosition, bool Loop = false)
{
    public void IncreaseAnimationProgress(ref float progress, float deltaTime) => progress += AnimationSpeed * deltaTime;

    public void DecreaseAnimationProgress(ref float progress, float deltaTime) => progress -= AnimationSpeed * deltaTime;

    public float EvaluateAnimation(float progress) => MotionCurve.Evaluate(progress);

    public float EvaluateAlpha(float progress) => AlphaCurve.Evaluate(progress);
}
