using Updraft.Content.Characters.Controllers;
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Swimming;
using Updraft.Game.Player.Water;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Swimming;

/// <summary>A weightless swimmer who entered the water at height 0, over an ocean at -1, after one frame of 1/60 s.</summary>
public sealed class SwimmingTests : IDisposable
{
    const float FrameTime = 1f / 60;

    readonly TestGame game = new();
    readonly Body body;
    readonly Animator animator;
    readonly SwimingController controller;

    public SwimmingTests()
    {
        var swimmer = new SceneObject("Swimmer");
        body = swimmer.Add(new Body { UsesGravity = false });
        animator = swimmer.Add(new Animator { Controller = PlayerControllers.Swim, AppliesRootMotion = true });
        controller = new SwimingController(body, animator, oceanLevel: -1);
        game.Frames(1);
    }

    public void Dispose() => game.Dispose();

    /// <summary>The skill promises a faster swimmer, so his strokes quicken and carry him faster alike.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void TheSwimmingStatQuickensHisStrokesAndHisSpeed(float stat, float strokeRate)
    {
        controller.AdditionalSpeed = stat;
        controller.MoveProcess(new SwimMovementInput(1, 0, false, 0, Vector3.Forward), WaterInteractionType.Swiming);

        Assert.Equal(2 * strokeRate * FrameTime, body.Velocity.Z, 1e-4f);
        Assert.Equal(strokeRate, animator.GetFloat("SwimAnimSpeed"));
    }

    /// <summary>The strokes show his speed and add none of their own, under water and on it.</summary>
    [Theory]
    [InlineData(WaterInteractionType.Swiming, false, 2)]
    [InlineData(WaterInteractionType.Swiming, true, 3)]
    [InlineData(WaterInteractionType.Underwater, false, 2)]
    public void HeSettlesAtTheSpeedOfHisStroke(WaterInteractionType depth, bool isSprinting, float speed)
    {
        for (int frame = 0; frame < 10 * 60; frame++)
        {
            controller.MoveProcess(new SwimMovementInput(1, 0, isSprinting, 0, Vector3.Forward), depth);
            game.Frames(1);
        }

        Assert.Equal(speed, body.Velocity.Length(), 0.01f);
    }

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(1.1f, 1)]
    public void ARiseStopsAFrameAndAStepBelowWhereHeCameIn(float reachesBelow, float rise)
    {
        // One step more than the frame, or the step would carry him out of the water.
        body.Transform.Position = Vector3.Down * (reachesBelow * (FrameTime + Clock.Step));
        controller.MoveProcess(new SwimMovementInput(0, 0, false, 1, Vector3.Forward), WaterInteractionType.Swiming);

        Assert.Equal(rise, body.Velocity.Y);
    }
}
