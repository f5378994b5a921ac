/*
 * Fills a row of pooled cells from a list of rewards, opens the pop-up and slides the row from its
 * right end to its left. Open sets the starting position and time, and OnFrame moves the row until
 * the glide is over. Derived views reach the cells through RewardItemViews.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Pooling;

namespace Updraft.Game.Menus.Rewards;

/// <summary>A pop-up with a row of rewards, which glides in from its right end.</summary>
public abstract class BaseRewardView : BaseView, IBaseRewardView
{
    [Inject] readonly IPoolManager poolManager = null!;

    readonly List<RewardItemView> rewardItemViews = [];
    /// <summary>
    /// Null while no glide is running, which leaves the scroll position to the player.
    /// </summary>
    float? scrollStartTime;

    public required Template<RewardItemView> ItemViewTemplate { get; init; }
    public required ScrollView ScrollView { get; init; }

    /// <summary>The length of the glide, in real seconds.</summary>
    public float ScrollTime { get; init; } = 0.5f;

    protected IReadOnlyList<RewardItemView> RewardItemViews => rewardItemViews;

    public override ViewType GetViewType() => ViewType.PopUp;

    public virtual void Open(IReadOnlyList<RewardItem> items, bool animate)
    {
        // An empty list opens nothing and leaves the cells as they were.
        if (items.Count == 0)
            return;

        // The list is resized to one cell per reward before the two are paired, since Zip stops at
        // the shorter one.
        poolManager.Resize(rewardItemViews, items.Count, ItemViewTemplate, ScrollView.Content.Transform);
        foreach (var (cell, item) in rewardItemViews.Zip(items))
            cell.Setup(item.Icon, item.Amount, item.IsPlural);

        Open();
        UiSystem.Settle();
        ScrollView.Position = 1;
        scrollStartTime = Clock.UnscaledNow;
    }

    protected override void OnFrame()
    {
        if (scrollStartTime is not { } start)
            return;

        // Unscaled time keeps the glide moving while the game is paused. With the default half
        // second, progress is 0.5 after 0.25 seconds, and the row is halfway.
        var progress = (Clock.UnscaledNow - start) / ScrollTime;
        ScrollView.Position = Scalar.SmoothStep(1, 0, progress);
        if (progress >= 1)
            scrollStartTime = null;
    }
}
