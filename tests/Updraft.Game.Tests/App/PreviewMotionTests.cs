using Updraft.Engine.Hosting;
using Updraft.Engine.Timing;
using Updraft.Game.App.Preview;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App;

/// <summary>A drag of the shown model, with speed curves that hold one degree per frame for a second.</summary>
public sealed class PreviewMotionTests
{
    readonly PreviewMotion motion = new()
    {
        HorizontalSpeedCurve = Curve.Linear(0, 1, 1, 1),
        VerticalSpeedCurve = Curve.Linear(0, 1, 1, 1),
        ResetSpeedCurve = Curve.Linear(0, 0, 1, 1),
        IdleSpeedCurve = Curve.Linear(0, 0, 1, 0),
    };

    readonly Transform horizontalPivot = new SceneObject("Horizontal").Transform;
    readonly Transform verticalPivot = new SceneObject("Vertical").Transform;

    float Yaw => 2 * MathF.Acos(Math.Clamp(MathF.Abs(horizontalPivot.LocalRotation.W), 0, 1)) * Scalar.RadiansToDegrees;

    // The curves give degrees per frame, and each frame turns by what the frame before worked out.
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void ADragTurnsTheModelByTheCurveEachFrameFromTheFrameAfterIt(int framesPerSecond)
    {
        using var game = new TestGame(new Host { Time = new ManualTime { FrameLength = 1.0 / framesPerSecond } });
        game.Frames(1);
        motion.OnHorizontal(1);

        List<float> yaws = [];
        for (var frame = 0; frame < 4; frame++)
        {
            Step(game);
            yaws.Add(Yaw);
        }

        Assert.Equal([0, 1, 2, 3], yaws.Select(yaw => MathF.Round(yaw)));
    }

    // With the button held over the model, a still pointer holds it still rather than going on spinning it.
    [Fact]
    public void APressedPointerThatStopsHoldsTheModelStill()
    {
        using var game = new TestGame();
        game.Frames(1);
        motion.OnTouchPadPress(1);
        motion.OnHorizontal(1);
        Step(game, 3);

        motion.OnHorizontal(0);
        Step(game, 2);
        var held = Yaw;
        Step(game, 10);

        Assert.Equal(held, Yaw, 0.01f);
    }

    void Step(TestGame game, int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Frames(1);
            motion.Turn(horizontalPivot, verticalPivot, Vector3.UnitX);
        }
    }
}
