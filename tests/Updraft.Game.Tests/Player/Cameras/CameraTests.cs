/*
 * Checks where the game camera stands and looks after simulated frames, in its modes, blends, hit
 * effect, aim assist and taps. Most tests move the target or feed input through CameraRigging,
 * whose camera starts 4 m behind a target at the origin, and then read the eye, heading or lens.
 * Headings are in degrees, 0 along +Z and 90 along +X. The tests of the controllable orbit and of
 * focus age instead call those classes directly with substitutes, so that they can dictate what
 * the probe or the focus reports.
 */
using NSubstitute;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Cameras.Modes;
using Updraft.Game.Player.Water;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Cameras;

public sealed class CameraTests : IDisposable
{
    readonly CameraRigging rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, 60)]
    [InlineData(-1, 330)]
    public void PitchStopsAtItsLimits(float input, float pitch)
    {
        rig.Look(InputType.Vertical, input, 2);
        // The rig limits pitch to 60 and -30 degrees, and the Euler angle gives -30 as 330.
        Assert.Equal(pitch, rig.Lens.Transform.Euler.X, 0.01f);
    }

    [Fact]
    public void SwingsBehindOnlyAfterThreeSecondsOfMovementWithoutInput()
    {
        rig.Target.Rotation = Rotations.Yaw(90);
        // Time at rest must not count towards the three seconds, or the swing would come during
        // the 2.9 s of movement below.
        rig.Game.Wait(5);
        rig.Move(rig.Target, Vector3.Right, 2.9f);
        Assert.Equal(0, rig.Heading, 0.01f);

        rig.Move(rig.Target, Vector3.Right, 1);
        Assert.Equal(90, rig.Heading, 1f);

        rig.Look(InputType.Horizontal, -0.1f, 0.5f);
        // Input 0.1 at the rig's speed of 2 for 0.5 s turns 0.1 rad, about 5.7 degrees; negative
        // input turns right, which raises the heading.
        Assert.Equal(90 + 0.1f * Scalar.RadiansToDegrees, rig.Heading, 1f);
    }

    [Fact]
    public void ATargetPutSomewhereNearIsSeenFromBehindAtOnceWithoutAGlideAndWithTheTiltKept()
    {
        rig.Look(InputType.Horizontal, 1, 1);
        rig.Look(InputType.Vertical, 0.3f, 0.5f);
        float tilt = rig.Lens.Transform.Euler.X;
        rig.Target.Pose = new Pose(new Vector3(3, 0, 4), Rotations.Yaw(90));
        rig.Manager.SetFollowTarget(rig.Target, isInterpolateCameraPosition: true);
        // Comes after a call that asks for a glide and overrides it: one frame later the camera
        // must already be in place.
        rig.Manager.PlaceBehindTarget();
        rig.Game.Frames(1);
        Assert.Equal(90, rig.Heading, 0.5f);
        Assert.Equal(tilt, rig.Lens.Transform.Euler.X, 0.5f);
        Assert.Equal(4, rig.Eye.Z, 0.05f);
        // A level view would put the eye 4 m behind the target, at 3 - 4 = -1; the tilt brings it
        // a little nearer.
        Assert.InRange(rig.Eye.X, -1, 0);
    }

    [Fact]
    public void CarCameraSwingsBehindOnEntryAndReturnsASecondAfterTheLastInput()
    {
        rig.Target.Position = new Vector3(100, 0, 0);
        rig.Target.Rotation = Rotations.Yaw(90);
        rig.Manager.SetMode(CameraBehaviourNames.ThirdPersonCarCameraName, "Van");
        // Input held straight after entry does not stop the swing behind the van.
        rig.Look(InputType.Horizontal, 1, 0.9f);
        Assert.Equal(90, rig.Heading, 0.5f);
        rig.Game.Wait(5);
        // The base offset of 5 m and the Van's additional 3 m put the eye 8 m behind x = 100.
        Assert.Equal(92, rig.Eye.X, 0.1f);

        rig.Look(InputType.Horizontal, 1, 0.5f);
        float turned = rig.Heading;
        // 0.9 s is still inside the second that the camera waits after the last input, so the
        // heading holds even at speed.
        rig.Move(rig.Target, Vector3.Right * 30, 0.9f);
        Assert.Equal(turned, rig.Heading, 0.01f);
        rig.Move(rig.Target, Vector3.Right * 30, 5);
        Assert.Equal(90, rig.Heading, 1f);
        // The lens rests at 60 degrees, and the rig's curve widens it by up to 1.5 times at speed.
        Assert.Equal(90, rig.Lens.FieldOfView, 4f);
    }

    /// <summary>
    /// At 30 m/s, 0.5 m a frame, the camera closes the part 6 × gap / 60 of its gap each frame, clamped to 1, and so settles where
    /// the gap before closing, h, has 0.1 h² = 0.5: it trails its place 8 m behind the van by √5 - 0.5 m.
    /// </summary>
    [Fact]
    public void CarCameraTrailsAFastVehicleByTheGapThatItClosesEachFrame()
    {
        rig.Target.Position = new Vector3(100, 0, 0);
        rig.Target.Rotation = Rotations.Yaw(90);
        rig.Manager.SetMode(CameraBehaviourNames.ThirdPersonCarCameraName, "Van");
        // Lets the entry swing settle, so that the gap measured below comes from the drive alone.
        rig.Game.Wait(5);

        rig.Move(rig.Target, Vector3.Right * 30, 3);
        Assert.Equal(MathF.Sqrt(5) - 0.5f, rig.Target.Position.X - 8 - rig.Eye.X, 0.02f);
    }

    [Fact]
    public void TankCameraDoesNotTurnWithTheHull()
    {
        rig.Manager.SetMode(CameraBehaviourNames.ThirdPersonVehicleWithGunCameraName);
        rig.Target.Rotation = Rotations.Yaw(90);
        // Four seconds of movement would be enough to make the on-foot camera swing behind.
        rig.Move(rig.Target, Vector3.Right * 5, 4);
        Assert.Equal(0, rig.Heading, 0.01f);
    }

    [Fact]
    public void UnderALowRoofTheSqueezedCameraStaysBelowIt()
    {
        const float roof = 1.45f;
        // This wall fills z from -2.4 to -0.4 and squeezes the camera towards the head at height
        // 1; the second box has its underside at the roof height.
        Solid(new Vector3(0, 1, -1.4f), size: 2);
        Solid(new Vector3(0, roof + 1, 0), size: 2);
        rig.Game.Wait(1);

        // Half the height of the near clip plane, which must fit under the roof along with the
        // eye.
        float halfHeight = rig.Lens.NearClip * MathF.Tan(rig.Lens.FieldOfView * Scalar.DegreesToRadians / 2);
        Assert.InRange(rig.Eye.Y, 1, roof - halfHeight);
        Assert.True(rig.Eye.Z > -0.4f, "out of the wall");
    }

    [Fact]
    public void BlockedBasicCameraWaitsWhereItLastSawItsTarget()
    {
        rig.Manager.SetMode(CameraBehaviourNames.BasicCameraName);
        rig.Game.Wait(2);
        // The box stands between the target's new place and the spot 5 m behind it where the
        // camera would go.
        Solid(new Vector3(20, 0, -2), size: 2);
        rig.Target.Position = new Vector3(20, 0, 0);
        rig.Game.Wait(2);
        Assert.Equal(0, rig.Eye.X, 0.01f);
    }

    /// <summary>A probe that only knows whether it touches something gives no offset, yet a blocked orbit still comes in.</summary>
    [Theory]
    [InlineData(true, 0, 7)]
    [InlineData(false, 0, 7 - 0.85f)]
    [InlineData(false, 2, 7 - 2 - 0.85f)]
    public void BlockedControllableOrbitComesInPastTheObstacleByTheProbesSize(bool isClear, float obstacleOffset, float distance)
    {
        var probe = Substitute.For<ICameraDummy>();
        probe.PostureIsClear(default, out _).ReturnsForAnyArgs(call =>
        {
            call[1] = obstacleOffset;
            return isClear;
        });
        probe.GetSize().Returns(0.85f);
        // Lerp speeds this high cover the whole way in one step, so a single call shows the final
        // distance.
        var orbit = new ControllableOrbitCameraBehaviour { OrbitRadius = 7, PositionLerpSpeed = 1000, RotationLerpSpeed = 1000 };
        orbit.OnActivate(new CameraBehaviourReferences(rig.Manager, probe, Substitute.For<IWaterManager>()));

        var posture = orbit.ProceedCameraPosture(rig.Target, new CameraPosture(), Vector2.Zero, useRawInput: false);
        Assert.Equal(distance, Vector3.Distance(posture.Position, rig.Target.Position), 0.001f);
    }

    [Fact]
    public void BlendGlidesToTheNewModeWithinASecondEvenWhilePaused()
    {
        Clock.Scale = 0;
        rig.Manager.SetMode(CameraBehaviourNames.HardFollowName, isInterpolateCameraPosition: true);
        rig.Game.Frames(1);
        // One frame in, the eye has barely left z = -4, so the change is a glide and not a cut.
        Assert.InRange(rig.Eye.Z, -4, -3.5f);
        rig.Game.Wait(1.05f);
        Assert.Equal(Vector3.Zero, rig.Eye);
    }

    /// <summary>A wall that rises between the old view and the new: the camera cuts to the new view rather than glide through it.</summary>
    [Fact]
    public void BlendGivesUpRatherThanCarryTheCameraThroughAWall()
    {
        CameraRigging.Solid(new Vector3(0, 0, -2), new Vector3(6, 6, 0.5f));
        rig.Manager.SetMode(CameraBehaviourNames.HardFollowName, isInterpolateCameraPosition: true);
        rig.Game.Frames(1);
        // A glide would still be close to z = -4 after one frame, so standing exactly on the
        // target shows the cut.
        Assert.Equal(Vector3.Zero, rig.Eye);
    }

    [Fact]
    public void HitJoltsTheViewAndIsOverInHalfASecond()
    {
        rig.Manager.StartCameraEffect(CameraEffect.Hit);
        rig.Game.Frames(1);
        Assert.Equal(58, rig.Lens.FieldOfView, 0.1f);
        Assert.Equal(5, Vectors.Angle(Vector3.Forward, rig.Manager.GetGameCameraForward()), 0.1f);
        rig.Game.Wait(0.5f);
        // Compared without tolerance: the effect must leave no remainder in the lens or the
        // rotation.
        Assert.Equal((60, Quaternion.Identity), (rig.Lens.FieldOfView, rig.Manager.GetGameCameraRotation()));
    }

    [Theory]
    [InlineData(CameraRigging.PersonId, true)]
    [InlineData(CameraRigging.PersonId + 1, false)]
    public void AimAssistFollowsPeopleOnlyAndCanBePulledAway(int id, bool isFollowed)
    {
        var walker = Somebody(id, new Vector3(0, 1, 10));
        rig.Game.Frames(3);
        // He walks 2.6 m aside but is only 0.6 m wide, so a view that did not turn with him would
        // lose him.
        rig.Move(walker, Vector3.Right * 1.3f, 2);
        Assert.Equal(isFollowed, rig.Manager.GetCameraFocus().HittedId == id);

        // Positive input turns left, away from the walker, who went right.
        rig.Look(InputType.Horizontal, 0.5f, 0.5f);
        Assert.False(rig.Manager.GetCameraFocus().GotObject);
    }

    /// <summary>A person steps half a degree aside between two focus steps; a second-old focus must not turn the view after him.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AimAssistFollowsOnlyAFreshFocus(float age, bool isFollowed)
    {
        var (assist, person, focus) = AssistOnSomebodyAhead();
        // Takes the lock where he stands, so that his step aside is there to be followed at the
        // second focus.
        focus(0);
        person.Position += Vector3.Right * 0.1f;
        focus(age);
        float turn = assist.GetCorrectedInput(Vector2.Zero, out bool isRaw).X;
        Assert.Equal(isFollowed, isRaw && turn != 0);
    }

    /// <summary>A second-old focus on the same person keeps the lock, which slows the player's turning, and follows him from there.</summary>
    [Fact]
    public void AimAssistHoldsTheLockThroughAStaleFocus()
    {
        var (assist, person, focus) = AssistOnSomebodyAhead();
        focus(0);
        person.Position += Vector3.Right * 0.1f;
        focus(1);
        // While the lock holds, the player's own input passes at 0.4 of its strength and is not
        // marked raw.
        Assert.Equal(0.4f * 0.05f, assist.GetCorrectedInput(new Vector2(0.05f, 0), out bool isRaw).X, 1e-6f);
        Assert.False(isRaw);

        // No focus follows this step; the assist measures it from where he stood at the stale one.
        person.Position += Vector3.Right * 0.1f;
        Assert.NotEqual(0, assist.GetCorrectedInput(Vector2.Zero, out isRaw).X);
        Assert.True(isRaw);
    }

    /// <summary>
    /// He runs, then turns away as a held side key would turn him: the swing's pause starts again, so the view stays put rather
    /// than chasing him round.
    /// </summary>
    [Fact]
    public void ATargetThatTurnsPutsOffTheSwing()
    {
        rig.Target.Rotation = Rotations.Yaw(90);
        rig.Game.Wait(5);
        rig.Move(rig.Target, Vector3.Right, 2.9f);
        for (int frame = 0; frame < 30; frame++)
        {
            rig.Target.Rotation = Rotations.Yaw(90 + 3 * frame);
            rig.Move(rig.Target, rig.Target.Forward, 1 / 60f);
        }

        // He has now moved for 5.9 s in all, but only 2.5 s since his last turn, which is short of
        // the three that a swing needs.
        rig.Move(rig.Target, rig.Target.Forward, 2.5f);
        Assert.Equal(0, rig.Heading, 0.01f);
    }

    [Fact]
    public void TapTurnsToAPersonAndSurvivesAPause()
    {
        var person = Somebody(CameraRigging.PersonId, new Vector3(4, 1, 10));
        rig.Manager.ClickedOnScreen(rig.Manager.WorldToScreenPoint(person.Position).AsVector2());
        rig.Game.Frames(5);
        float heading = rig.Heading;
        // He is 4 m aside and 14 m ahead of the eye, about 16 degrees to the right; five frames
        // are enough to see the turn begin.
        Assert.NotEqual(0, heading, 1f);

        Clock.Scale = 0;
        rig.Game.Frames(5);
        Assert.Equal(heading, rig.Heading, 0.01f);

        Clock.Scale = 1;
        rig.Game.Wait(0.5f);
        Assert.Equal(CameraRigging.PersonId, rig.Manager.GetCameraFocus().HittedId);
    }

    /// <summary>The release of a press that capturing the mouse cut short comes at the old cursor, over a person: no tap.</summary>
    [Fact]
    public void ACapturedMouseTapsNobody()
    {
        var person = Somebody(CameraRigging.PersonId, new Vector3(4, 1, 10));
        Mouse.IsCaptured = true;
        rig.Manager.ClickedOnScreen(rig.Manager.WorldToScreenPoint(person.Position).AsVector2());
        rig.Game.Frames(5);
        // Put back before the assertion, since a failed one would leave this static flag set for
        // later tests.
        Mouse.IsCaptured = false;
        Assert.Equal(0, rig.Heading, 0.01f);
    }

    /// <summary>An aim assist with its eye at the origin, and a focus on a person 10 m ahead that is the given seconds old.</summary>
    static (AimAssistController Assist, Transform Person, Action<float> Focus) AssistOnSomebodyAhead()
    {
        var person = Somebody(CameraRigging.PersonId, new Vector3(0, 1, 10));
        var camera = Substitute.For<ICameraManager>();
        camera.GetSpeedMultipler().Returns(1);
        var people = Substitute.For<ICheckID>();
        people.IsContainsID(CameraRigging.PersonId).Returns(true);
        var assist = new AimAssistController(camera, people, Substitute.For<ICheckID>(), new SceneObject("Eye").Transform);
        return (assist, person, Focus);

        void Focus(float secondsOld)
        {
            // The age is set by dating the focus back from the scene clock, against which the
            // assist judges how fresh it is.
            camera.GetCameraFocus().Returns(new CameraRayResult(
                true, Clock.SinceSceneLoad - secondsOld, person.Object.Get<Collider>(), default, CameraRigging.PersonId));
            assist.ProcessCameraFocus();
        }
    }

    static Transform Solid(Vector3 position, float size) => CameraRigging.Solid(position, new Vector3(size));

    static Transform Somebody(int id, Vector3 position)
    {
        var body = Solid(position, size: 0.6f);
        // Layer 1 is not among the rig's obstacles, layers 0 and 2, so a person can take the focus
        // without pushing the camera in.
        body.Object.Layer = 1;
        body.Object.Add(new Identified(id));
        return body;
    }
}
