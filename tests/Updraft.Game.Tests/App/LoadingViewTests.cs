/*
 * Checks the loading screen's bar, text and hints, and the short delay between closing it and its
 * disappearance. The constructor builds the screen from real scene objects and starts the game
 * with it. The one test then opens, closes and perhaps reopens the screen while game time stands
 * still.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App;

public sealed class LoadingViewTests : IDisposable
{
    readonly TestGame game = new();
    readonly Slider bar = new() { Max = 100 };
    readonly Label percent = new();
    readonly SceneObject[] hints;
    readonly LoadingView view;

    public LoadingViewTests()
    {
        var holder = TestGame.Holder();
        var screen = holder.AddChild("LoadingScreen");
        screen.AddChild("Bar").Add(bar);
        screen.AddChild("Percent").Add(percent);
        // Both hints start inactive, so a count of one after opening shows that the view itself
        // picked exactly one.
        hints = [screen.AddChild("Hint A", active: false), screen.AddChild("Hint B", active: false)];
        view = screen.Add(new LoadingView
        {
            LoadingSlder = bar,
            LoadingPercentText = percent,
            HintText = screen.AddChild("Hint").Add(new Label()),
            HintPanels = hints,
        });
        game.Start([holder], []);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Another pauser holds game time throughout, as the menu does over a return to the city.</summary>
    [Theory]
    [InlineData(-1f, false)]
    [InlineData(0.05f, true)]
    public void TheFullBarGoesInRealTimeUnlessTheScreenIsOpenedAgain(float reopenAfter, bool expectShown)
    {
        // At scale 0 scaled time does not advance, so a delay counted in it would leave the closed
        // screen up for good.
        Clock.Scale = 0f;
        view.Open();
        Assert.Equal((2f, "2%", 1), (bar.Value, percent.Text, hints.Count(hint => hint.IsActiveSelf)));

        game.Wait(0.5f);
        view.Close();
        Assert.Equal((100f, "100%"), (bar.Value, percent.Text));
        // A negative value means that the screen is not reopened.
        if (reopenAfter > 0)
        {
            game.Wait(reopenAfter);
            view.Open();
        }

        // In the reopened case 0.25 seconds have now passed since the close, so a hide still
        // pending from it would have struck by now.
        game.Wait(0.2f);
        Assert.Equal((expectShown, expectShown), (view.Object.IsActiveSelf, view.IsActive()));
    }
}
