/*
 * Covers two separate services: the quality manager, which applies, announces and saves a level,
 * and the frame rate test, which samples a game running at a fixed rate. Each test builds its own
 * game.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Game.App.QualityLevels;
using Updraft.Game.Core.Saving;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.QualityLevels;

public sealed class QualityTests
{
    const string Key = "QualitySettingsIndexKey";

    [Fact]
    public void AChangeIsAppliedAnnouncedAndSavedAndAStaleChoiceFallsBack()
    {
        using var game = new TestGame();
        var quality = Content.Platform.QualityLevels.CreateManager();
        var saves = game.Start([.. TestGame.SaveService(), quality]).GetBean<IPreferenceManager>();
        var changes = 0;
        quality.AddListener<QualityChangeEvent>(_ => changes++);

        quality.SetConfig(1);
        quality.SetConfig(2);
        // Level 1 was already in force, so only the change to 2 is announced. The rejected 3
        // leaves 2 both applied and saved.
        Assert.Throws<ArgumentOutOfRangeException>(() => quality.SetConfig(3));
        Assert.Equal((1, 2, 2), (changes, Quality.Level, saves.LoadValue(Key, -1)));

        // No level 7 exists, so the manager falls back to 1 and also overwrites the saved value.
        saves.SaveValue(Key, 7);
        quality.PostResolved();
        Assert.Equal((1, 1), (quality.GetCurrentConfigIndex(), saves.LoadValue(Key, -1)));
    }

    /// <summary>
    /// Averages are whole numbers below the rate, as 40.5 gives 40. At a steady rate all thirty
    /// samples fall alike: drawdowns at 40.5, spikes at 25.5.
    /// </summary>
    [Theory]
    [InlineData(60, 59, 0, 0)]
    [InlineData(40.5, 40, 30, 0)]
    [InlineData(25.5, 25, 0, 30)]
    public void TheFrameRateTestTakesThirtySamplesAfterTenSeconds(double rate, int average, int drawdowns, int spikes)
    {
        using var game = new TestGame(new Host { Time = new ManualTime { FrameLength = 1 / rate } });
        var counter = new FPSCounter();
        game.Start([.. TestGame.SaveService(), counter, new FPSMetricManager { Counter = counter }]);
        game.Frames((int)(9.5 * rate));
        Assert.False(counter.IsTestStarted);

        // These 1980 frames last 33 seconds at 60 a second and longer at the slower rates, enough
        // for the counter to finish and switch itself off.
        game.Frames(33 * 60);
        Assert.False(counter.Enabled);
        Assert.Equal(
            (30, average, drawdowns, spikes),
            (counter.Samples.Count, counter.GetAverageFPS(), counter.Drawdowns.Count(), counter.Spikes.Count()));
    }
}
