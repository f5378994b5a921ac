/*
 * Checks how mouse and keyboard input turns into presses, releases, clicks and selection, and how
 * controls and search respond. Input is scripted through the fixture: Stroke plays a mouse gesture
 * and Hold a key, both running frames so that the game loop handles them. Handlers append to the
 * shared list heard, whose exact order the tests compare. UiSystem.ObjectAt and UiSearch.Find are
 * asked directly where only the topmost object matters.
 */
using Updraft.Engine.Input;
using Updraft.Engine.UI;

namespace Updraft.Engine.Tests.UI;

public sealed class PointerTests : CanvasFixture
{
    readonly List<string> heard = [];

    [Fact]
    public void AClickBubblesToTheButtonWhichIsSelectedByThen()
    {
        var button = Box(200, 100).Object.Add(new Button());
        // The button has no image of its own, so the pointer hits this child and the click has to
        // travel up to the parent.
        Solid(50, 50, button);
        button.Clicked += () => heard.Add($"click {Pointers.Selected == button.Object}");

        Stroke(Middle);
        button.IsInteractable = false;
        Stroke(Middle);

        Assert.Equal(["click True"], heard);
    }

    [Fact]
    public void TheReleaseGoesToThePressedObjectButIsNoClickElsewhere()
    {
        Listen(Solid(100, 100), "box");

        // The box reaches only 50 units from the middle, so the second point lies outside it.
        Stroke(Middle, Middle + new Vector2(300, 0));

        Assert.Equal(["box down", "box up"], heard);
    }

    [Fact]
    public void LosingFocusEndsAPressWithoutAClick()
    {
        Listen(Solid(100, 100), "box");
        Input.PointAt(Middle);
        Input.Press(Key.MouseLeft);
        Frames();

        // The mouse button is still down here, so the "up" that follows comes from the lost focus
        // alone.
        Input.HasFocus = false;
        Frames();

        Assert.Equal(["box down", "box up"], heard);
    }

    [Fact]
    public void APressSurvivesItsObjectBlinking()
    {
        var box = Solid(100, 100);
        // This handler is added behind the logging one, so "box down" is heard before the box goes
        // off and on again.
        Listen(box, "box").Pressed += _ =>
        {
            box.Object.SetActive(false);
            box.Object.SetActive(true);
        };

        Stroke(Middle);

        Assert.Equal(["box down", "box up", "box click"], heard);
    }

    [Fact]
    public void LaterSiblingsAndHigherCanvasesCatchThePointerFirstUnlessClippedOrSeeThrough()
    {
        var (lower, upper) = (Solid(100, 100), Solid(100, 100));
        Assert.Same(upper.Object, UiSystem.ObjectAt(Middle));

        upper.Transform.SiblingIndex = 0;
        Frames();
        Assert.Same(lower.Object, UiSystem.ObjectAt(Middle));

        upper.Object.Add(new Canvas { SortOrder = 1 });
        Assert.Same(upper.Object, UiSystem.ObjectAt(Middle));

        upper.Object.Add(new UiGroup { BlocksPointer = false });
        Assert.Same(lower.Object, UiSystem.ObjectAt(Middle));

        // The bar reaches 450 units to each side, but its clipping parent only 50. It is therefore
        // hit in the middle, and nothing is hit 200 units to the right.
        var wide = Solid(900, 10, lower.Object.Add(new Clipper()));
        Assert.Same(wide.Object, UiSystem.ObjectAt(Middle));
        Assert.Null(UiSystem.ObjectAt(Middle + new Vector2(200, 0)));
    }

    [Fact]
    public void DraggingAListScrollsItWithinItsEndsAndClicksNothing()
    {
        var window = Solid(200, 200);
        var content = Solid(200, 600, window);
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top;
        content.Object.Add(new Button()).Clicked += () => heard.Add("click");
        var list = window.Object.Add(new ScrollView { Content = content });

        // The content is 400 units taller than the window, so a drag of 80 moves the position by
        // 80 / 400 = 0.2. The pointer is let go above the content's own button, yet the drag must
        // not count as a click.
        Stroke([Middle, .. Enumerable.Repeat(Middle + new Vector2(0, 80), 12)]);
        Assert.Equal(0.2f, list.Position, 3);
        Assert.Empty(heard);

        Input.TurnWheel(-20);
        Frames(60);
        // The wheel is turned far beyond the end, and the offset stops at the full 600 - 200.
        Assert.Equal(400, content.Offset.Y, 2);
    }

    [Fact]
    public void ASliderNotifiesOfChangedValuesButNotOfANewRange()
    {
        var slider = Solid(200, 20).Object.Add(new Slider { Max = 10 });
        slider.Changed += value => heard.Add($"{value}");

        slider.Value = 4;
        slider.Value = 4;
        // The slider spans 100 units to each side of the middle: +50 is (100 + 50) / 200 of the
        // range, or 7.5, and +500 is held to the maximum of 10.
        Stroke(Middle + new Vector2(50, 0), Middle + new Vector2(500, 0));
        slider.Max = 5;

        Assert.Equal(["4", "7.5", "10"], heard);
        Assert.Equal(5, slider.Value);
    }

    [Fact]
    public void ADropdownNotifiesOfAChoiceButNotOfNewEntriesAndItsBlockerClosesIt()
    {
        var caption = Box(0, 0).Object.Add(new Label());
        var dropdown = Solid(200, 40).Object.Add(new Dropdown { Caption = caption, BuildList = (_, _) => 100 });
        dropdown.Changed += index => heard.Add($"{index}");
        dropdown.Entries = ["a", "b", "c"];
        dropdown.Choose(2);
        // The chosen index 2 no longer exists, so the caption falls back to the only entry,
        // without a notification.
        dropdown.Entries = ["x"];
        Assert.Equal(["2"], heard);
        Assert.Equal("x", caption.Text);

        Stroke(Middle);
        Assert.Equal("Blocker", UiSystem.ObjectAt(Middle)?.Name);
        // A point away from the list hits only the blocker. Once that has closed the list, the
        // dropdown is on top in the middle again.
        Stroke(new Vector2(5, 5));
        Assert.Same(dropdown.Object, UiSystem.ObjectAt(Middle));
    }

    [Fact]
    public void TheBackKeyClosesAnOpenListAndPressesNothingUnderIt()
    {
        var escape = new Shortcut(Key.Escape);
        var back = Listen(Solid(100, 100), "back");
        back.Object.Add(new Hotkey { Shortcut = escape });
        // Moved out from under the dropdown, so that only the open list's blocker stands between
        // the key and this control.
        back.Rect.Offset = new Vector2(0, -300);
        var caption = Box(0, 0).Object.Add(new Label());
        var dropdown = Solid(200, 40).Object.Add(new Dropdown { Caption = caption, BuildList = (_, _) => 100, CloseKey = escape });
        dropdown.Entries = ["a", "b"];

        Stroke(Middle);
        Hold(Key.Escape, 10);
        Assert.False(dropdown.IsOpen);
        // The key stays down for ten frames, longer than the list stays open, and the rest of that
        // press must not reach the control below. A fresh press does.
        Assert.Empty(heard);

        Hold(Key.Escape, 10);
        Assert.Equal(["back down", "back up", "back click"], heard);
    }

    [Fact]
    public void TheKeyThatClosesAPopUpDoesNotReachTheControlBelow()
    {
        var escape = new Shortcut(Key.Escape);
        Listen(Solid(100, 100), "pause").Object.Add(new Hotkey { Shortcut = escape });
        // Larger than the screen, so it covers the control that shares its key until its own click
        // switches it off.
        var popUp = Solid(2000, 2000);
        popUp.Object.Add(new Hotkey { Shortcut = escape });
        popUp.Object.Add(new Button()).Clicked += () => popUp.Object.SetActive(false);

        Hold(Key.Escape, 10);
        Assert.False(popUp.Object.IsActive);
        Assert.Empty(heard);

        Hold(Key.Escape, 10);
        Assert.Equal(["pause down", "pause up", "pause click"], heard);
    }

    /// <summary>
    /// The key stays down throughout. The cover forces a release without a click, and its removal a
    /// second press.
    /// </summary>
    [Fact]
    public void AHeldKeyLetsGoUnderACoverAndTakesHoldAgainAfter()
    {
        Listen(Solid(100, 100), "gas").Object.Add(new Hotkey { Shortcut = new(Key.W) { IsHeld = true } });
        Input.Press(Key.W);
        Frames(5);
        var cover = Solid(2000, 2000);
        Frames(5);
        cover.Object.SetActive(false);
        Frames(5);

        Assert.Equal(["gas down", "gas up", "gas down"], heard);
    }

    [Fact]
    public void TheShortestTapLastsAPhysicsStep()
    {
        var relay = Listen(Solid(100, 100), "jump");
        relay.Object.Add(new Hotkey { Shortcut = new(Key.Space) });
        var times = new List<float>();
        // Assignment replaces the logging handlers, so the list holds just the physics times of
        // press and release.
        relay.Pressed = relay.Released = _ => times.Add(Clock.PhysicsTime);
        Clock.Scale = 0.1f;

        // With no frames between, press and release both arrive before the next frame. The control
        // must still stay pressed for one whole physics step, which at a tenth of the speed takes
        // ten times as many frames.
        Hold(Key.Space, 0);
        Frames(20);

        Assert.Equal(Clock.Step, times[1] - times[0], 4);
    }

    [Fact]
    public void SearchFindsAButtonByItsTextAndKnowsWhenItIsCovered()
    {
        var button = Solid(200, 100, Solid(500, 500)).Object.Add(new Button());
        Box(0, 0, button).Object.Add(new Label { Text = "Continue" });
        // The search ignores case and returns the button, not the label that holds the text. The
        // larger box behind the button does not count as a cover.
        Assert.Equal(new UiSighting(button.Object, Middle, IsCovered: false), UiSearch.Find("continue"));

        Solid(2000, 2000);
        Assert.True(UiSearch.Find("Continue")?.IsCovered);

        button.Object.SetActive(false);
        Assert.Null(UiSearch.Find("Continue"));
    }

    /// <summary>
    /// Returns the relay so that a test can add a hotkey or further handlers to the same object.
    /// </summary>
    PointerRelay Listen(UiRect rect, string name) => rect.Object.Add(new PointerRelay
    {
        Pressed = _ => heard.Add($"{name} down"),
        Released = _ => heard.Add($"{name} up"),
        Clicked = _ => heard.Add($"{name} click"),
    });

    /// <summary>
    /// Zero frames put press and release before the same frame. The two frames at the end let the
    /// release and its click be handled.
    /// </summary>
    void Hold(Key key, int frames)
    {
        Input.Press(key);
        Frames(frames);
        Input.Release(key);
        Frames(2);
    }
}
