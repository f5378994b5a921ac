/*
 * Exercises pop-ups, the back key, the drag list, the count-up label, a delayed slide-in and a
 * bent slider on one canvas. The constructor starts the beans and both pop-ups, then stops the
 * game clock, so everything tested must move in unscaled time. Tests act through Click and Drag,
 * which drive a pointer like a finger, and many compare the shared list of calls with the expected
 * order of callbacks.
 */
using NSubstitute;
using Updraft.Content.Platform;
using Updraft.Content.Screens;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Texts;
using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Startup;
using Updraft.Game.App.Widgets;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Widgets;

public sealed class WidgetTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> calls = [];
    readonly BackButtonManager back = new() { BackKey = KeyMap.Back };
    readonly Canvas canvas;
    readonly YesNoView question;
    readonly PrivacyPolicyView privacy;

    public WidgetTests()
    {
        canvas = TestGame.Holder([.. TestGame.SaveService(), Languages.CreateManager(), new PanelManager(), back]).AddScreenCanvas(0);
        question = YesNoPopUp.AddTo(canvas);
        privacy = PrivacyPopUp.AddTo(canvas, Substitute.For<IView>());
        // The canvas object carries the beans as well as the screens, so handing it to the context
        // registers them together.
        new SceneObject("Context").Add(new GlobalContext { SingletonBeanPresetObjects = [canvas.Object], IsTestContext = true });
        // Must run before any test touches a view, so that the context has started.
        game.Frames(1);

        // All of these must work over the paused game.
        Clock.Scale = 0;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAnswerRunsItsOwnActionOnceAndNeverAnEarlierQuestions()
    {
        question.OpenWithStandardConfig("ARE YOU SURE?", () => calls.Add("yes"), () => calls.Add("no"));
        Click("No");
        // Has no action for yes. Clicking it must not fall back on the action of the question
        // before, so the list still holds only "no".
        question.OpenWithStandardConfig("ARE YOU SURE?", null);
        Click("Yes");

        Assert.Equal(["no"], calls);
        Assert.False(question.IsActive());
    }

    /// <summary>Whoever asks may be holding time until the answer comes, so every ending of a question gives exactly one.</summary>
    [Theory]
    [InlineData("Yes", "yes")]
    [InlineData("No", "no")]
    [InlineData(null, "no")]
    public void EveryEndingOfAQuestionGivesOneAnswer(string? button, string answer)
    {
        question.OpenWithStandardConfig("ARE YOU SURE?", () => calls.Add("yes"), () => calls.Add("no"));
        if (button is null)
            question.Close();
        else
            Click(button);
        // Closes the question a second time, which must not add another answer.
        question.Close();

        Assert.Equal([answer], calls);
        Assert.False(question.IsActive());
    }

    [Fact]
    public void ThePolicyCanBeReadAndAcceptingItIsStoredAtOnce()
    {
        privacy.Open();
        Click("Privacy policy");
        // The policy page lies over the accept button while it is open, and Back uncovers it
        // again.
        Assert.True(UiSearch.Find("Accept")?.IsCovered);
        Click("Back");
        // Reading the policy alone must not count as accepting it.
        Assert.Equal(0, DataController.FirstTime);

        Click("Accept");

        // Matches the end of the key, and Single fails if none or more than one key ends that way.
        Assert.Contains("true", Preferences.GetString(Preferences.Keys.Single(key => key.EndsWith("PrivacyPolicyAcceptedKey"))));
        Assert.Equal((1, false), (DataController.FirstTime, privacy.IsActive()));
    }

    [Fact]
    public void DecliningThePolicyQuits()
    {
        privacy.Open();
        Click("CloseButton");

        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void TheDragListSweepsBackToItsFirstItemAndSnapsToTheNearest()
    {
        var (list, items) = DragList(3);
        game.Frames(1);
        // After one frame the list still stands near its last item; the sweep then brings the
        // first to the mark.
        Assert.True(DistanceFromMark(items[2]) < 10);
        game.Wait(2);
        Assert.True(DistanceFromMark(items[0]) < 0.1f);

        // Items are 100 units apart, so a drag of -70 passes the half-way point and snaps to the
        // second item. The later 20 is too short to leave it.
        Drag(list, -70);
        game.Wait(2);
        Drag(list, 20);
        game.Wait(2);

        // Each drag leaves a deselection and a selection, even the second, which ends on the item
        // it began with. The opening sweep adds no selection of item 0.
        Assert.Equal(["0 False False", "1 True True", "1 False False", "1 True True"], calls);
        Assert.True(DistanceFromMark(items[1]) < 0.1f);

        float DistanceFromMark(Item item) => Vector3.Distance(item.Transform.Position, list.CenterPlace.Position);
    }

    /// <summary>A selection made as the list is filled is where it settles: the sweep to the first item would undo it.</summary>
    [Fact]
    public void AnItemSelectedAsTheListFillsIsWhereItSettles()
    {
        var (list, items) = DragList(3);
        // Selects before the first frame, so the sweep has not yet begun.
        list.SetSelectedItem(items[1]);
        game.Wait(2);

        Assert.Equal(["0 False False", "1 True False"], calls);
        Assert.True(Vector3.Distance(items[1].Transform.Position, list.CenterPlace.Position) < 0.1f);
    }

    /// <summary>Each count starts from nothing, also when the panel that shows it was not closed since the last one.</summary>
    [Fact]
    public void EveryGainCountsUpToItsOwnAmount()
    {
        var label = canvas.Box().Object.Add(new Label());
        var counter = label.Object.Add(new NumberCountingUp { AmountLabel = label });
        List<string> shown = [];
        foreach (var amount in (int[])[500, 10])
        {
            // The first reading, at 0.4 s, falls inside the delay and must show +0 even while the
            // label still holds +500 from the last round. The second, at 1.6 s, comes after the
            // count has ended.
            counter.Count(0, amount, delay: 0.5f);
            game.Wait(0.4f);
            shown.Add(label.Text);
            game.Wait(1.2f);
            shown.Add(label.Text);
        }

        Assert.Equal(["+0", "+500", "+0", "+10"], shown);
    }

    [Fact]
    public void AnEmptyDragListIgnoresDragging()
    {
        var (list, _) = DragList(0);

        Drag(list, -70);
        game.Frames(5);

        Assert.Empty(game.Errors);
        // With no items there is nothing to snap to, so the row must stay where it was.
        Assert.Equal(Vector2.Zero, list.ItemsPlace.Offset);
    }

    [Fact]
    public void AnElementSlidesInAfterItsDelay()
    {
        var linear = Curve.Linear(0, 0, 1, 1);
        var element = canvas.Box().Object.Add(new UiGroup());
        element.Object.Add(new PresentationUIComponent { Config = new(linear, linear, 2, MoveAxis.X, 100) })
            .SetActivationDelay(0.24f);

        // Ends just after the 0.24 s delay, when the element must still be invisible. The next
        // quarter second brings it half way: opacity 0.5, and 50 of the 100 units.
        game.Wait(0.25f);
        Assert.Equal(0, element.Opacity);
        game.Wait(0.25f);

        Assert.Equal(0.5f, element.Opacity, 0.01f);
        Assert.Equal(50, element.Transform.LocalPosition.X, 1f);
    }

    [Fact]
    public void TheBackKeyOpensItsPanelOnceAndNeverUnderAPopUp()
    {
        var panel = Substitute.For<IView>();
        back.SetBackPanel(panel);
        // An open question blocks the back key, and the panel stays registered for the presses
        // after it closes.
        question.OpenWithStandardConfig("ARE YOU SURE?", null);
        back.BackButtonClicked();
        panel.DidNotReceive().Open();

        question.Close();
        back.BackButtonClicked();
        // The second press must do nothing, as the panel is opened once for each time it is set.
        back.BackButtonClicked();
        panel.Received(1).Open();
    }

    [Fact]
    public void ANonLinearSliderShowsItsValueBentAndGivesItBackStraight()
    {
        var bar = canvas.Bar(Theme.Accent, max: 100);
        // The curve maps 20 to 50, so the bar stands at 50 while the slider still returns 20.
        var slider = bar.Object.Add(new SliderNonLinear { ValueCurve = Curve.Through((0, 0), (20, 50), (100, 100)) });
        slider.SetValue(20);

        Assert.Equal((50, 20), (bar.Value, slider.GetValue()));
    }

    (SelectingScroll, Item[]) DragList(int count)
    {
        // The window is the fixed mark and the row inside it is what moves. With no gap and items
        // 100 wide, neighbours lie exactly 100 units apart, which the drag distances rely on.
        var window = canvas.Pad("List");
        var row = window.Row(gap: 0);
        var list = window.Object.Add(new SelectingScroll { CenterPlace = window.Transform, ItemsPlace = row.Rect });
        Item[] items = [.. Enumerable.Range(0, count).Select(index => row.Box().Sized(100, 100).Object.Add(new Item(index, calls)))];
        list.SetItems(items);
        return (list, items);
    }

    void Drag(SelectingScroll list, float units)
    {
        var finger = new Pointer();
        finger.Press(list.Rect.ScreenCentre);
        // Distances are given in canvas units and scaled to the screen, so a drag means the same
        // at any screen size.
        finger.Move(finger.Position + new Vector2(units * canvas.Scale, 0));
        finger.Release();
    }

    void Click(string nameOrText)
    {
        game.Wait(0.3f);
        var finger = new Pointer();
        // Throws if nothing on screen has that name or text, so a missing button fails the test
        // here.
        finger.Press(UiSearch.Find(nameOrText)!.Value.Point);
        finger.Release();
        game.Frames(1);
    }

    /// <summary>
    /// Writes its selection changes into the test's shared list, in the order they come, as index,
    /// selected and callOnClick.
    /// </summary>
    sealed class Item(int index, List<string> calls) : Component, IScrollSelectable
    {
        public void SetSelected(bool isSelected, bool callOnClick) => calls.Add($"{index} {isSelected} {callOnClick}");

        public Transform GetTransform() => Transform;
    }
}
