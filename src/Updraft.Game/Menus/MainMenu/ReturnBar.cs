using Updraft.Engine.UI;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>The short loading bar on the way back into a running game. It covers the menu while it fills.</summary>
public sealed class ReturnBar : Component
{
    const int FullBar = 100;

    /// <summary>Real seconds to a percent: with the pause when full, the bar takes three and a half seconds.</summary>
    const float SecondsPerPercent = 0.03f;

    const float SecondsWhenFull = 0.5f;

    public required Slider LoadingSlider { get; init; }

    public required Label LoadingText { get; init; }

    public void Run(Action then)
    {
        Object.SetActive(true);
        StopRoutines();
        StartRoutine(Fill(then));
    }

    IEnumerable<Wait> Fill(Action then)
    {
        // By the clock rather than a step to a wait, which would make the bar as slow as the frame rate.
        var start = Clock.UnscaledNow;
        for (var percent = 0; percent < FullBar;)
        {
            percent = Math.Min(FullBar, (int)((Clock.UnscaledNow - start) / SecondsPerPercent));
            LoadingSlider.Value = percent;
            LoadingText.Text = $"{percent}";
            yield return Wait.Frame;
        }

        yield return Wait.RealSeconds(SecondsWhenFull);
        Object.SetActive(false);
        then();
    }
}
