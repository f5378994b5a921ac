using Updraft.Engine.UI;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>The short loading bar on the way back into a running game. It covers the menu while it fills.</summary>
public sealed class ReturnBar : Component
{
    const int FullBar = 100;

    /// <summary>Real seconds that each percent waits: the bar takes about three and a half seconds in all.</summary>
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
        LoadingSlider.Value = 0;
        LoadingText.Text = "0";
        for (var percent = 1; percent <= FullBar; percent++)
        {
            LoadingSlider.Value += 1;
            LoadingText.Text = $"{percent}";
            yield return Wait.RealSeconds(SecondsPerPercent);
        }

        yield return Wait.RealSeconds(SecondsWhenFull);
        Object.SetActive(false);
        then();
    }
}
