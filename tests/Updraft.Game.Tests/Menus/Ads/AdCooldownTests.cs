using Updraft.Engine.Storage;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.Ads;

public sealed class AdCooldownTests
{
    [Fact]
    public void TheCooldownLastsFiftySecondsOfTheRunsOwnClockAlsoAfterARestart()
    {
        using (var earlierRun = new TestGame())
        {
            TimerForADs.SaveLastAdTime();
            earlierRun.Wait(49);
            Assert.False(TimerForADs.CanShowAdFromPrefs());
            earlierRun.Wait(2);
            Assert.True(TimerForADs.CanShowAdFromPrefs());
        }

        // The clock starts again at 0 with every launch, while the time stored late in an earlier one stays.
        using var game = new TestGame();
        Assert.True(TimerForADs.CanShowAdFromPrefs());
        Preferences.SetFloat("LastAdShownTime", 20);
        game.Wait(69);
        Assert.False(TimerForADs.CanShowAdFromPrefs());
        Assert.Equal(1, TimerForADs.GetRemainingCooldown(), 0.1f);
        game.Wait(2);
        Assert.True(TimerForADs.CanShowAdFromPrefs());
    }
}
