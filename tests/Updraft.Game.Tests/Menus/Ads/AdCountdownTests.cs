using Updraft.Engine.UI;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.Ads;

public sealed class AdCountdownTests : IDisposable
{
    readonly TestGame game = new();
    readonly RecordedAds ads = new SceneObject("Ads").Add(new RecordedAds { IsServing = true });
    readonly TimerForADs timer = new SceneObject("Timer").Add(new TimerForADs());
    readonly SceneObject popUp = new("AdCountdown", active: false);

    public AdCountdownTests() => game.Start(new AdCountdown
    {
        Timer = timer,
        LoadingAdPopUp = popUp,
        LoadingADText = new SceneObject("Digit").Add(new Label()),
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The countdown starts in the last second before the break. A time that is already spent waits, unfired, for someone to set
    /// it again, and then the count runs from there to an ad, which the log notes in every build, and on from 80.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0f, false)]
    [InlineData(-0.5f, false)]
    public void TheCountdownStartsOnlyInTheLastSecondThatIsStillToCome(float timeRemaining, bool counts)
    {
        timer.TimeRemaining = timeRemaining;
        game.Wait(1);
        Assert.Equal(counts, popUp.IsActiveSelf);
        if (!counts)
        {
            Assert.Equal(timeRemaining, timer.TimeRemaining);
            timer.TimeRemaining = 0.5f;
        }

        game.Wait(6);

        Assert.Equal([nameof(PanelsName.Interstitial_InGameplay)], ads.Interstitials);
        Assert.Equal(["Showing_interstitial", "Showed_interstitial"], game.Notes.Where(line => line.EndsWith("_interstitial")));
        Assert.Equal(80, timer.TimeRemaining, 2f);
    }
}
