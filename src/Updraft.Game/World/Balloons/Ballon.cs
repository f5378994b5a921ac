using Updraft.Engine.Animation;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Balloons;

/// <summary>
/// A pooled balloon with its string. It inflates and bursts; an <see cref="AerostatController"/> does the lifting.
/// </summary>
public sealed class Ballon : Component, IWithID
{
    public const string InflateTrigger = "Begin";
    public const string BurstTrigger = "Destroy";

    IBollonBlow? listener;
    Action? afterBlowAction;
    float burstTimeLeft;
    Transform? load;
    Vector3 localKnot;
    Vector3 knot;

    public required Animator Animator { get; init; }
    public required BalloonEnvelope Envelope { get; init; }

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
        Envelope.Burst();
    }

    /// <summary>Floats above a point in the load's own frame, and returns that point in the world.</summary>
    public Vector3 HoverOver(Transform newLoad, Vector3 localPoint)
    {
        (load, localKnot, knot) = (newLoad, localPoint, newLoad.PointToWorld(localPoint));
        Transform.Position = knot + Vector3.Up * RopeLenght;
        return knot;
    }

    protected override void OnLateFrame()
    {
        // A load that has left the world has been moved away too, and the string falls where it was.
        if (load is { Object.IsActive: true })
            knot = load.PointToWorld(localKnot);
        else
            load = null;

        Envelope.Float(knot, RopeLenght);
    }

    protected override void OnPhysicsStep()
    {
        if (burstTimeLeft <= 0)
            return;

        burstTimeLeft -= Clock.Delta;
        if (burstTimeLeft > 0 || afterBlowAction is not { } afterBlow)
            return;

        afterBlowAction = null;
        load = null;
        listener?.OnBlow(this);
        afterBlow();
    }
}
