/*
 * Opens a MenuRewardView with lists of rewards and checks the amount on a reused cell and the
 * glide of the list. A ManualTime lets a test choose how long a frame lasts.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Rewards;
using Updraft.Engine.Hosting;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Menus.Rewards;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus;

public sealed class RewardListTests : IDisposable
{
    readonly ManualTime time = new();
    readonly TestGame game;
    readonly MenuRewardView view;

    public RewardListTests()
    {
        game = new TestGame(new Host { Time = time });
        var holder = TestGame.Holder();
        var root = holder.AddScreenCanvas(0).Screen("Rewards");
        view = root.Object.Add(new MenuRewardView { ItemViewTemplate = RewardLists.Cell, ScrollView = root.RewardList().Wide(500) });
        game.Start([holder], [new PoolManager(), new PanelManager()]);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An amount of 1 has no label until it is doubled to "+2". A reward that is not plural keeps
    /// its text when doubled: 3 stays "+3", and 1 stays without a label.
    /// </summary>
    [Theory]
    [InlineData(300, true, "+300", "+600")]
    [InlineData(1, true, null, "+2")]
    [InlineData(3, false, "+3", "+3")]
    [InlineData(1, false, null, null)]
    public void AReusedCellShowsItsOwnAmount(int amount, bool isPlural, string? atFirst, string? doubled)
    {
        // Fills the cells with other amounts first, so that anything left over from 77 or 88 would
        // show up in the next list.
        view.Open([new(null, 77, IsPlural: true), new(null, 88)], animate: false);
        game.Wait(1.1f);

        view.Open([new(null, amount, IsPlural: isPlural)], animate: false);
        var cell = Assert.Single(view.Object.FindAllInChildren<RewardItemView>());
        Assert.Equal(atFirst, FinalText());

        cell.DoubleAmount();
        Assert.Equal(doubled, FinalText());

        string? FinalText()
        {
            // Lets the counter finish before its text is read.
            game.Wait(1.1f);
            return cell.Counter.AmountLabel is { Object.IsActive: true } label ? label.Text : null;
        }
    }

    [Fact]
    public void TheGlideEndsAtTheLeftEvenAfterALongFrame()
    {
        view.Open([.. Enumerable.Repeat(new RewardItem(null, 1), 8)], animate: false);
        // The list starts at its far end, 1, and glides to 0.
        Assert.Equal(1, view.ScrollView.Position);

        time.FrameLength = 0.3;
        game.Frames(3);

        // The comparison is exact, so a step of 0.3 that carried the list past 0 would fail.
        Assert.Equal(0, view.ScrollView.Position);
    }
}
