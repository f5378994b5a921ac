using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Menus.Rewards;

/// <summary>A window that lists rewards.</summary>
public interface IBaseRewardView : IView, IBean
{
    /// <summary>Opens it with these cells, whose amounts count up if <paramref name="animate"/> is set.</summary>
    void Open(IReadOnlyList<RewardItem> items, bool animate);
}
