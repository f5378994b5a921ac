using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Menus.Rewards;

/// <summary>The cell of one reward: its picture and, for more than one of a thing, how many.</summary>
public sealed class RewardItemView : UiComponent
{
    bool isPlural;

    public required Image Icon { get; init; }
    public required NumberCountingUp Counter { get; init; }

    public void Setup(Sprite? sprite, int amount, bool isPlural)
    {
        this.isPlural = isPlural;
        Icon.Show(sprite);
        CountFrom(isPlural ? 0 : amount, amount);
    }

    public void DoubleAmount()
    {
        if (isPlural)
            CountFrom(Counter.Amount, 2 * Counter.Amount);
    }

    void CountFrom(int start, int amount)
    {
        Counter.AmountLabel.Object.SetActive(amount > 1);
        Counter.Count(start, amount);
    }
}
