using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Water;

namespace Updraft.Game.Player.Swimming;

/// <summary>Moves a weightless body through the water. It gathers and loses speed slowly, and cannot rise out.</summary>
public sealed class SwimingController(Body body, Animator animator, float oceanLevel)
{
    // Metres per second.
    const float SwimSpeed = 2;
    const float DivePower = 1;

    const float SpeedUpValue = 1.5f;
    const float DampTime = 0.1f;

    const string SpeedName = "speed";
    const string IsDeepName = "isDeep";
    const string StrokeRateName = "SwimAnimSpeed";

    readonly float highestY = MathF.Max(oceanLevel, body.Transform.Position.Y);

    /// <summary>The share by which he strokes, and so moves, faster than an untrained swimmer, as the skill promises.</summary>
    public float AdditionalSpeed { get; set; }

    public void MoveProcess(SwimMovementInput input, WaterInteractionType depth)
    {
        var effort = input.SprintInput ? SpeedUpValue : 1;
        var strokeRate = 1 + AdditionalSpeed;
        var speed = SwimSpeed * effort * strokeRate;
        var move = Steering.Move(input.LookDirection.Normalized(), input.ForwardInput, input.SideInput) * speed;
        Steering.SwingTowards(body.Transform, move);

        animator.SetFloat(SpeedName, MathF.Max(MathF.Abs(input.ForwardInput), MathF.Abs(input.SideInput)) * effort, DampTime);
        animator.SetBool(IsDeepName, depth == WaterInteractionType.Underwater);
        animator.SetFloat(StrokeRateName, strokeRate);
        body.Velocity = Vectors.Lerp(body.Velocity, move, Clock.Delta) with { Y = VerticalSpeed(input.DiveInput) };
    }

    float VerticalSpeed(float diveInput)
    {
        // The body moves in whole physics steps, so it can go up to one step further than the frame is long.
        var rise = DivePower * (Clock.Delta + Clock.Step);
        return diveInput > 0 && body.Transform.Position.Y + rise >= highestY ? 0 : diveInput * DivePower;
    }
}
