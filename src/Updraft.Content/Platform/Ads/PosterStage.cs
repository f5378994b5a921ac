using Updraft.Engine.Hosting;
using Updraft.Engine.UI;

namespace Updraft.Content.Platform.Ads;

/// <summary>
/// Shows one poster over the suspended game. It closes by itself after three seconds, which is also when a reward is earned; closing
/// it sooner earns nothing.
/// </summary>
public sealed class PosterStage : Component
{
    const float Seconds = 3;

    IDisposable? suspension;
    Action? reward;
    Action? closed;
    float openedAt;

    public required Image Picture { get; init; }

    public required Label Brand { get; init; }

    public required Label Slogan { get; init; }

    public required Label SmallPrint { get; init; }

    public required Slider Progress { get; init; }

    public required SceneObject RewardNote { get; init; }

    /// <summary>Off for a rewarded ad, so that the key which asked for it cannot also throw the reward away.</summary>
    public required Hotkey ConfirmKey { get; init; }

    public bool IsShowing => suspension is not null;

    public void Show(Poster poster, Action? rewardEarned, Action onClosed)
    {
        (reward, closed, openedAt) = (rewardEarned, onClosed, Clock.UnscaledNow);
        (Picture.Sprite, Brand.Text, Slogan.Text, SmallPrint.Text) = (poster.Picture, poster.Brand, poster.Slogan, poster.SmallPrint);
        Slogan.Color = poster.Ink;
        Progress.Value = 0;
        RewardNote.SetActive(reward is not null);
        ConfirmKey.Enabled = reward is null;
        Object.SetActive(true);
        suspension = Application.Suspend(CountDown);
    }

    public void Close()
    {
        if (suspension is null)
            return;

        Object.SetActive(false);
        suspension.Dispose();
        suspension = null;
        closed?.Invoke();
    }

    void CountDown()
    {
        Progress.Value = (Clock.UnscaledNow - openedAt) / Seconds;
        if (Progress.Value < 1)
            return;

        reward?.Invoke();
        Close();
    }
}
