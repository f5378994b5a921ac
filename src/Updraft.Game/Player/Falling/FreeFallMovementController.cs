/*
 * Each step turns the body a little towards the steered direction, then sets its level speed by
 * how well the two agree, and passes the raw input to the animator. The fall itself is left to the
 * body's own vertical velocity.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Humanoids;

namespace Updraft.Game.Player.Falling;

/// <summary>Glides a falling body: fastest when it faces the way it is steered, and at half that when left alone.</summary>
public sealed class FreeFallMovementController(Body body, Animator animator, LayerMask groundLayerMask)
{
    // Metres per second.
    const float GlideSpeed = 20;
    const float MaxVelocity = 20;

    const string ForwardName = "YInput";
    const string SideName = "XInput";

    public void MoveProcess(FreeFallMovementInput input)
    {
        var move = Steering.LevelMove(input.LookDirection, input.ForwardInput, input.SideInput);
        var heading = Vectors.Lerp(body.Transform.Forward, move, Clock.Delta).Flat().Normalized();
        body.Transform.Rotation = Rotations.Look(heading);

        // Maps the dot product from -1..1 to 0..1: facing the steered way gives 20 metres per
        // second, sideways 10, backwards 0.
        var alignment = (Vector3.Dot(heading, move.Normalized()) + 1) / 2;
        // The limit covers the whole velocity, the vertical part included.
        body.Velocity = ((heading * GlideSpeed * alignment) with { Y = body.Velocity.Y }).LimitedTo(MaxVelocity);
        animator.SetFloat(ForwardName, input.ForwardInput);
        animator.SetFloat(SideName, input.SideInput);
    }

    public bool IsOnGround() => GroundProbe.Touches(body.Transform.Position, groundLayerMask, out _);
}
