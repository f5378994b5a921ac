/*
 * Runs the player for three seconds in one direction, through a raised input event, and counts the
 * footstep sounds recorded by the substituted sound manager.
 */
using NSubstitute;
using Updraft.Game.App.Input;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Cameras;

namespace Updraft.Game.Tests.Player.OnFoot;

public sealed class FootstepTests
{
    [Theory]
    [InlineData(InputType.VerticalMove, 1)]
    [InlineData(InputType.VerticalMove, -1)]
    [InlineData(InputType.HorizontalMove, -1)]
    public void HeIsHeardWhicheverWayHeRuns(InputType axis, float tilt)
    {
        using var rig = new PlayerRig();
        rig.Bean<ICameraManager>().GetGameCameraRotation().Returns(Quaternion.Identity);
        rig.Bean<IInputManager>().RaiseInputEvent(axis, tilt);
        rig.Game.Wait(3);

        var steps = rig.Bean<ISoundManager>().ReceivedCalls().Count(call => call.GetArguments() is [SoundType.MoveHuman, ..]);
        // Over 3 seconds this allows about 2.3 to 3.7 steps a second.
        Assert.InRange(steps, 7, 11);
    }
}
