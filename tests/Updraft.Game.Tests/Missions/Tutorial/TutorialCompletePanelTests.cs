/*
 * Proves through a weak reference that a closed game lets go of its tutorial panel, although
 * TutorialCompletePanelMan is reached through a static Instance.
 */
using System.Runtime.CompilerServices;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Tutorial;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Missions.Tutorial;

public sealed class TutorialCompletePanelTests
{
    [Fact]
    public void AGameThatHasEndedIsNotKeptInMemoryByItsClosingPanel()
    {
        var panel = PanelOfAnEndedGame();
        // The first collection may only queue objects for finalization; the second frees them once
        // their finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(panel.TryGetTarget(out _), "The ended game's tutorial panel, and all it reaches, is still in memory.");
    }

    /// <summary>A game whose tutorial's closing panel woke, played for a frame and then closed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<SceneObject> PanelOfAnEndedGame()
    {
        using var game = new TestGame();
        var panel = new SceneObject("Panel");
        new SceneObject("Keeper").Add(new TutorialCompletePanelMan { TutCompletePanel = panel, ModeType = GameModeType.GlobalGame });
        game.Frames(1);
        // Without a living Instance the panel would be collected anyway and the test would prove
        // nothing.
        Assert.NotNull(TutorialCompletePanelMan.Instance);
        return new WeakReference<SceneObject>(panel);
    }
}
