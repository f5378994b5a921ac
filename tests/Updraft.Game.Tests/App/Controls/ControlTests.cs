/*
 * Drives on-screen controls, keys and mouse by script and compares the input events they raise.
 * The constructor builds a canvas on a holder with the input managers and records each event as
 * text in raised. A test adds its controls to the canvas, calls Start to bring up the context,
 * then acts through Pointer or the scripted devices and checks the list. Pointer events may raise
 * at once, while keys, mouse and wheel need frames to pass.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Texts;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Controls;

/// <summary>On a 1920 x 1080 screen, where a canvas unit is a pixel.</summary>
public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// The centre of the screen, where a control lies unless it is put in a corner. Doubled, it
    /// gives the screen size.
    /// </summary>
    static readonly Vector2 middle = new(960, 540);

    readonly ScriptedInput devices = new();
    readonly InputManager input = new();
    readonly StandaloneInputsManager standalone = new();
    readonly List<string> raised = [];
    readonly TestGame game;
    readonly Canvas canvas;

    public ControlTests()
    {
        game = new TestGame(new Host { Input = devices, Renderer = new NullRenderer { ScreenSize = 2 * middle } });
        canvas = TestGame.Holder(input, standalone, Languages.CreateManager()).AddScreenCanvas(0);
        // Values are rounded to two places to keep float noise out of the text. Adding 0 turns a
        // negative zero into zero, which would otherwise print as "-0".
        foreach (var type in Enum.GetValues<InputType>().Where(type => type != InputType.None))
            input.SubscribeToInputEvent(type, value => raised.Add($"{type} {MathF.Round(value, 2) + 0}"));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, -1)]
    public void AButtonThatIsHiddenUnderTheFingerLetsGo(float sensitivity, float expected)
    {
        // A sensitivity of 0 does not mute the button: it still sends 1, while -1 is sent as it
        // is.
        var button = canvas.ActionButton("Dive", Icons.Dive, InputType.Dive, null, sensitivity);
        Start();

        new Pointer().Press(middle);
        // The finger is never released, so the closing 0 has to come from hiding the button.
        // Without it the dive would stay held.
        button.Hidden();

        Assert.Equal([$"Dive {expected}", "Dive 0"], raised);
    }

    [Theory]
    [InlineData(60, 80, 0.6f, -0.8f)]
    [InlineData(120, 160, 0.6f, -0.8f)]
    [InlineData(-30, 40, -0.3f, -0.4f)]
    public void AStickStaysInsideItsCircle(float x, float y, float across, float along)
    {
        var face = canvas.Pad("Stick");
        face.With(new InputJoyStick
        {
            Thumb = face.Box(),
            Horizontal = InputType.Horizontal,
            Verticle = InputType.Vertical,
            InvertY = true,
        });
        Start();

        var finger = new Pointer();
        // The circle has a radius of 100. An offset of (60, 80) lies on its edge and gives 0.6 and
        // 0.8, and (120, 160) is pulled back to the same point. InvertY turns the sign of the
        // second value.
        finger.Press(middle + new Vector2(x, y));
        finger.Release();

        Assert.Equal([$"Horizontal {across}", $"Vertical {along}", "Horizontal 0", "Vertical 0"], raised);
    }

    [Fact]
    public void TheLookPadKeepsItsFingerWhenAnotherFires()
    {
        var pad = canvas.Pad("Pad").Object.Add(new InputTouchPad());
        canvas.ShootButton("Fire", Icons.Pistol, pad);
        Start();
        var (looking, firing) = (new Pointer(), new Pointer());
        looking.Press(new Vector2(99, 100));
        looking.Move(new Vector2(100, 100));

        firing.Press(middle);
        // A drag of 500 from the fire button raises no Vertical value, because the pad is still
        // held by the looking finger.
        firing.Move(middle + new Vector2(0, 500));
        firing.Release();
        // About 96 of the screen's 1920 pixels make 0.05, and a move to the right is negative. The
        // value is sent with the next frame, then followed by 0.
        looking.Move(new Vector2(196, 100));
        game.Frames(2);

        Assert.Equal(["Shoot 1", "Shoot 0", "Horizontal -0.05", "Horizontal 0"], raised);
    }

    [Fact]
    public void ClosingFingersAndTheWheelBothPinch()
    {
        canvas.Pad("Map").With(new PinchPad { InputType = InputType.MapZoom, Sensitivity = 0.01f });
        Start();
        var (first, second) = (new Pointer(), new Pointer());
        first.Press(middle);
        second.Press(middle + new Vector2(310, 0));
        // The gap closes from 310 to 300, and 10 times the sensitivity of 0.01 gives 0.1.
        second.Move(middle + new Vector2(300, 0));
        game.Frames(1);
        second.Release();
        game.Frames(1);
        Assert.Equal(["MapZoom 0.1", "MapZoom 0"], raised);

        devices.TurnWheel(1);
        game.Frames(30);
        // The wheel's first value and its final 0 are checked; how many steps lie between is left
        // open.
        Assert.Equal(("MapZoom -0.15", "MapZoom 0"), (raised[2], raised[^1]));
    }

    [Fact]
    public void ASliderFollowsItsChannelAndFallsSilentUnderStandaloneInputs()
    {
        var slider = canvas.Slider("Throttle");
        slider.With(new InputSlider { Slider = slider, InputType = InputType.VerticalHelicopter });
        Start();

        // The slider takes the value over without raising it again, so 0.5 is recorded once.
        input.RaiseInputEvent(InputType.VerticalHelicopter, 0.5f);
        Assert.Equal(0.5f, slider.Value);
        slider.Value = 0.7f;
        input.SetStandaloneInputsStatus(true);
        // Standalone inputs are on by now, so this change moves the slider but raises nothing.
        slider.Value = 0.9f;

        Assert.Equal(["VerticalHelicopter 0.5", "VerticalHelicopter 0.7"], raised);
    }

    [Fact]
    public void TheStandaloneSwitchSilencesTheSticksButNotTheButtons()
    {
        var face = canvas.Pad("Stick");
        face.With(new InputJoyStick { Thumb = face.Box(), Horizontal = InputType.Horizontal, Verticle = InputType.Vertical });
        canvas.ActionButton("Dive", Icons.Dive, InputType.Dive, null);
        Start();

        standalone.ChangeUseStandaloneInputsStatus(true);
        Tap(middle + new Vector2(60, 80));
        Tap(middle);
        standalone.ChangeUseStandaloneInputsStatus(false);
        Tap(middle + new Vector2(60, 0));

        // The first tap, on the stick, is silent while the switch is on; the button's tap is not.
        // The last tap has no vertical part, and an axis that stays at 0 is not reported.
        Assert.Equal(["Dive 1", "Dive 0", "Horizontal 0.6", "Horizontal 0"], raised);

        static void Tap(Vector2 at)
        {
            var finger = new Pointer();
            finger.Press(at);
            finger.Release();
        }
    }

    [Fact]
    public void HeldKeysCarryOverToTheNextViewButATappedOneDoesNot()
    {
        var (onFoot, driving) = (PlayView(isRound: true), PlayView(isRound: false).Hidden());
        Start();
        Press(Key.W, Key.D, Key.E);
        // Two keys at once give 1/√2, or 0.71, on each axis of a round stick. The list is sorted
        // because the order of the keys is not under test.
        Assert.Equal(["HorizontalMove 0.71", "Interact 0", "Interact 1", "VerticalMove 0.71"], raised.Order());

        raised.Clear();
        onFoot.Hidden();
        driving.Object.SetActive(true);
        game.Frames(5);

        // Hiding the first view releases both axes, and the second picks up the held keys. Its
        // stick is not round, so each axis reaches 1. E is still down but raises no second
        // Interact.
        Assert.Equal(["HorizontalMove 0", "VerticalMove 0", "HorizontalMove 1", "VerticalMove 1"], raised);
        Assert.True(devices.IsCursorCaptured);
    }

    [Fact]
    public void SprintNeedsForwardAndAPopUpTakesKeysAndCursorAway()
    {
        PlayView(isRound: true);
        var (popUp, _) = canvas.Modal("PopUp");
        Start();
        Press(Key.Shift);
        Assert.Empty(raised);

        // Shift is still held from before, so adding forward is enough to start the sprint.
        Press(Key.Up);
        popUp.Object.SetActive(true);
        Press(Key.E);

        // The pop-up releases what was held, and E, pressed after it opened, leaves no trace.
        Assert.Equal(["Sprint 1", "VerticalMove 1", "Sprint 0", "VerticalMove 0"], raised);
        Assert.False(devices.IsCursorCaptured);
    }

    [Fact]
    public void TheCapturedMouseLooksBySpeedUntilControlFreesIt()
    {
        PlayView(isRound: true);
        Start();

        devices.MoveMouse(new Vector2(32, 0));
        game.Frames(2);
        Press(Key.Control);
        devices.MoveMouse(new Vector2(32, 0));
        game.Frames(2);

        // The second, equal movement adds nothing, as Control has freed the cursor. The expected
        // text is not rounded, so MouseGain must have no more than two decimals to match.
        Assert.Equal([$"Horizontal {-PlayControls.MouseGain}", "Horizontal 0"], raised);
        Assert.False(devices.IsCursorCaptured);
    }

    [Theory]
    [InlineData("Mission0", 1)]
    [InlineData("TutorialMission", 0)]
    public void GettingInBringsOneAdExceptInTheTutorial(string mission, int expectedAds)
    {
        PlayView(isRound: true);
        Start();
        Stage.Register(new SceneRecipe(mission, _ => { }));
        // The mission is added to the stage so that the canvas and context already there stay.
        Stage.Load(mission, LoadMode.Additive);
        var ads = new SceneObject("Ads").Add(new RecordedAds());
        game.Frames(3);

        for (int i = 0; i < 2; i++)
        {
            Press(Key.E);
            // Without the release the second press would be no new press. Two presses bring two
            // Interact events but at most one ad.
            devices.Release(Key.E);
        }

        Assert.Equal(2, raised.Count(line => line == "Interact 1"));
        Assert.Equal(expectedAds, ads.Interstitials.Count);
    }

    UiRect PlayView(bool isRound)
    {
        var view = canvas.Box().Stretched();
        view.MoveStick(isRound).InCorner(Anchor.BottomLeft);
        view.ActionButton("Enter", Icons.Enter, InputType.Interact, KeyMap.Interact).InCorner(Anchor.Right);
        view.ActionButton("Sprint", Icons.Run, InputType.Sprint, KeyMap.Sprint).InCorner(Anchor.BottomRight);
        view.LookPad();
        return view;
    }

    /// <summary>
    /// Call this after the controls are on the canvas. It also fails the test if bringing them up
    /// logs an error.
    /// </summary>
    void Start()
    {
        new SceneObject("Context").Add(new GlobalContext { SingletonBeanPresetObjects = [canvas.Object], IsTestContext = true });
        game.Frames(3);
        Assert.Empty(game.Errors);
    }

    void Press(params Key[] keys)
    {
        // Keys go down together before any frame runs, and stay down until a test releases them.
        Array.ForEach(keys, devices.Press);
        game.Frames(5);
    }
}
