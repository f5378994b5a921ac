/*
 * Checks that the backend is started only when its dependency check reports it available, and how
 * many log lines mention it. A substitute client answers the check with the status of the test
 * case, and one frame lets the component run.
 */
using NSubstitute;
using Updraft.Game.App.Startup;
using Updraft.Game.Platform;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Startup;

public sealed class BackendInitializationTests
{
    /// <summary>A backend that cannot start says why; one that starts says so only when asked to.</summary>
    [Theory]
    [InlineData(BackendStatus.Available, false, true, 0)]
    [InlineData(BackendStatus.Available, true, true, 1)]
    [InlineData(BackendStatus.Missing, true, false, 1)]
    public void TheBackendStartsOnlyWhenAvailable(BackendStatus status, bool showDebugs, bool started, int lines)
    {
        using var game = new TestGame();
        var client = Substitute.For<IBackendClient>();
        // Answers inside the call itself, so the result is known without waiting for a real
        // backend.
        client.When(backend => backend.CheckDependencies(Arg.Any<Action<BackendStatus>>()))
            .Do(call => call.Arg<Action<BackendStatus>>()(status));
        var said = new List<string>();
        void Note(LogEntry entry) => said.Add(entry.Text);

        Log.Written += Note;
        new SceneObject("Backend").Add(new BackendInitialization { Client = client, ShowDebugs = showDebugs });
        game.Frames(1);
        // The log outlives this test, so the listener is taken off before the asserts, which may
        // throw.
        Log.Written -= Note;

        // A count of zero asserts that Start was not called at all.
        client.Received(started ? 1 : 0).Start();
        Assert.Equal(lines, said.Count(line => line.Contains("backend", StringComparison.OrdinalIgnoreCase)));
    }
}
