/*
 * Sends one design event through DesignAnalyticsManager with a substitute client, and counts the
 * calls to the client and the log lines for each pairing of test build and debug output.
 */
using NSubstitute;
using Updraft.Game.App.Analytics;
using Updraft.Game.Platform;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Analytics;

public sealed class DesignAnalyticsTests
{
    /// <summary>A test build sends and says nothing; any other sends, and says so only when asked to.</summary>
    [Theory]
    [InlineData(false, false, 1, 0)]
    [InlineData(false, true, 1, 1)]
    [InlineData(true, true, 0, 0)]
    public void AnEventIsSentOutsideATestBuildAndLoggedOnlyOnRequest(bool isTestBuild, bool showDebugs, int sent, int lines)
    {
        using var game = new TestGame();
        var client = Substitute.For<IAnalyticsClient>();
        var analytics = new DesignAnalyticsManager { Client = client, IsTestBuild = isTestBuild, ShowDebugs = showDebugs };
        new SceneObject("DesignAnalytics").Add(analytics);
        // A frame is run before the static Instance is read.
        game.Frames(1);
        var said = new List<string>();
        void Note(LogEntry entry) => said.Add(entry.Text);

        Log.Written += Note;
        DesignAnalyticsManager.Instance!.CustomAnalyticsEvent("ShopOpened");
        // Log.Written is static, so a handler left on it would go on collecting entries from other
        // tests.
        Log.Written -= Note;

        client.Received(sent).ReportDesignEvent("ShopOpened");
        Assert.Equal(lines, said.Count(line => line.Contains("ShopOpened")));
    }
}
