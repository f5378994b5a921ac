/*
 * Checks both sides of the fifty-second ad cooldown, at 49 and 51 seconds, and that a new run does
 * not inherit it.
 */
using Updraft.Engine.Storage;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.Ads;

public sealed class AdCooldownTests
{
    [Fact]
    public void TheCooldownLastsFiftySecondsAndNeverIntoTheNextRun()
    {
        using (var earlierRun = new TestGame())
        {
            TimerForADs.SaveLastAdTime();
            earlierRun.Wait(49);
            Assert.False(TimerForADs.CanShowAdFromPrefs());
            earlierRun.Wait(2);
            Assert.True(TimerForADs.CanShowAdFromPrefs());
        }

        using var game = new TestGame();
        // 3600 lies ahead of the new run's clock, as a long earlier run could leave it.
        Preferences.SetFloat("LastAdShownTime", 3600);
        Assert.True(TimerForADs.CanShowAdFromPrefs());
    }
}
