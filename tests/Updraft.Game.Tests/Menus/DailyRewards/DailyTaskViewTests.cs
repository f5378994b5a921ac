/*
 * Opens, focuses and closes a DailyTaskView while a content page is open, and checks with a real
 * PanelManager that the page is still active and current. Both views are placed on the canvas
 * before the game starts with them.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Game.App.Panels;
using Updraft.Game.Menus.DailyRewards;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.DailyRewards;

public sealed class DailyTaskViewTests : IDisposable
{
    readonly TestGame game = new();
    readonly PanelManager panels = new();
    readonly Page shop;
    readonly DailyTaskView tasks;

    public DailyTaskViewTests()
    {
        var holder = TestGame.Holder();
        var canvas = holder.AddScreenCanvas(0);
        shop = canvas.Screen("Shop").Object.Add(new Page());
        tasks = canvas.Screen("DailyTasks").Object.Add(new DailyTaskView());
        game.Start([holder], [panels]);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void OpeningTheEmptyTaskViewLeavesTheMenuAsItWas()
    {
        shop.Open();

        tasks.Open();
        tasks.OnFocus();
        tasks.Close();

        Assert.False(tasks.IsActive());
        Assert.True(shop.IsActive());
        Assert.Same(shop, panels.GetCurrentOpenedContentView());
    }

    /// <summary>
    /// A bare content view without a controller, which gives GetCurrentOpenedContentView something
    /// to return.
    /// </summary>
    sealed class Page : BaseView
    {
        public override IUIController? GetCurrentController() => null;

        public override ViewType GetViewType() => ViewType.Content;
    }
}
