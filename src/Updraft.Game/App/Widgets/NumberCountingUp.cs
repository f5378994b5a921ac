using Updraft.Engine.UI;

namespace Updraft.Game.App.Widgets;

/// <summary>Counts a label up to a gain, in real time, so that it also runs while the game is paused.</summary>
public sealed class NumberCountingUp : Component
{
    /// <summary>In seconds.</summary>
    const float TotalAnimationTime = 1;

    int oldAmount;
    int shownAmount;
    float animateTime;

    public required Label AmountLabel { get; init; }

    /// <summary>Where the count ends.</summary>
    public int Amount { get; private set; }

    /// <param name="delay">The seconds for which the first figure stands still.</param>
    public void Count(int from, int to, float delay = 0)
    {
        (oldAmount, Amount, animateTime) = (from, to, TotalAnimationTime + delay);
        Write(from);
    }

    protected override void OnFrame()
    {
        if (animateTime <= 0)
            return;

        var figure = Scalar.RoundToInt(Scalar.Lerp(Amount, oldAmount, animateTime / TotalAnimationTime));
        animateTime -= Clock.UnscaledDelta;
        if (animateTime <= 0)
            figure = Amount;
        if (figure != shownAmount)
            Write(figure);
    }

    void Write(int figure)
    {
        shownAmount = figure;
        AmountLabel.Text = $"+{figure}";
    }
}
