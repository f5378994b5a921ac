using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Balloons;

/// <summary>
/// A pooled balloon with its string. It inflates and bursts; an <see cref="AerostatController"/> does the lifting.
/// </summary>
public sealed class Ballon : Component, IWithID
{
    const string InflateTrigger = "Begin";
    const string BurstTrigger = "Destroy";

    IBollonBlow? listener;
    Action? afterBlowAction;
    float burstTimeLeft;

    public required Animator Animator { get; init; }
    public required LineRenderer RopeRenderer { get; init; }

    /// <summary>The seconds it takes to inflate, and to burst.</summary>
    public required float BlowAnimationTime { get; init; }

    /// <summary>The metres it floats above the point it is tied to.</summary>
    public float RopeLenght { get; init; } = 2;

    public float StartLiftForce { get; init; } = 2;

    /// <summary>How fast the lift adapts to the load.</summary>
    public float Acceleration { get; init; } = 1;

    public int ID { get; set; } = RuntimeIds.None;

    /// <summary>The upward acceleration it gives now.</summary>
    public float LiftForce { get; set; }

    /// <summary>The height in the world that it lifts to.</summary>
    public float LiftHeight { get; set; }

    public void FillBallon(IBollonBlow onBlow)
    {
        burstTimeLeft = 0;
        listener = onBlow;
        LiftForce = StartLiftForce;
        Animator.SetTrigger(InflateTrigger);
    }

    public void BlowAway(Action afterBlow)
    {
        afterBlowAction = afterBlow;
        burstTimeLeft = BlowAnimationTime;
        Animator.SetTrigger(BurstTrigger);
    }

    /// <summary>Floats above the point, with the string running down to it.</summary>
    public void HoverOver(Vector3 knot)
    {
        Transform.Position = knot + Vector3.Up * RopeLenght;
        RopeRenderer.Points.Clear();
        RopeRenderer.Points.Add(Transform.Position);
        RopeRenderer.Points.Add(knot);
    }

    protected override void OnPhysicsStep()
    {
        if (burstTimeLeft <= 0)
            return;

        burstTimeLeft -= Clock.Delta;
        if (burstTimeLeft > 0 || afterBlowAction is not { } afterBlow)
            return;

        afterBlowAction = null;
        RopeRenderer.Points.Clear();
        listener?.OnBlow(this);
        afterBlow();
    }
}
