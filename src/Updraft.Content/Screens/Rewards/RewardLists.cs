using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;
using Updraft.Game.Menus.Rewards;

namespace Updraft.Content.Screens.Rewards;

/// <summary>The row of reward cells that the quests' window, the menu and the map share.</summary>
public static class RewardLists
{
    const float CellSide = 200;

    public static readonly Template<RewardItemView> Cell = new("RewardCell", root =>
    {
        var cell = root.Add(new UiRect()).Sized(CellSide, CellSide).With(new Image { Sprite = Shapes.Rounded, Color = Theme.Card });
        cell.Picture(Shapes.Glow, Theme.Gold.WithAlpha(0.3f)).Stretched(4);
        var content = cell.Column(4, 16).Stretched();
        var icon = content.Icon(null, 0).Growing();
        var amount = content.Strong().Lettered(34).Centred().Tall(44);
        return root.Add(new RewardItemView { Icon = icon, Counter = root.Add(new NumberCountingUp { AmountLabel = amount }) });
    });

    /// <summary>A list for <see cref="Cell"/>s that keeps a few of them in its middle, and scrolls when they are many.</summary>
    public static ScrollView RewardList(this UiComponent parent)
    {
        var list = parent.ScrollList(UiAxis.Horizontal, Theme.Gap).Tall(CellSide + 16);
        list.CentresShortContent = true;
        return list;
    }
}
