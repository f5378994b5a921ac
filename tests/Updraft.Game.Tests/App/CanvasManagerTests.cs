/*
 * Opens runs of global views over a game and checks that one OpenSceneView undoes them all. The
 * constructor starts CanvasManager with a time scale manager and a substitute scene canvas, and
 * records pause and resume events in order. Time scale, events, canvas calls and sound are then
 * compared with those of a single pause.
 */
using NSubstitute;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Time;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App;

public sealed class CanvasManagerTests : IDisposable
{
    readonly TestGame game = new();
    readonly CanvasManager canvases = new();
    readonly ISceneCanvas sceneCanvas = Substitute.For<ISceneCanvas>();
    readonly List<string> pauses = [];
    readonly GlobalContext context;

    public CanvasManagerTests()
    {
        context = game.Start(canvases, new TimeScaleManager());
        canvases.SetSceneCanvas(sceneCanvas);
        canvases.AddListener<PauseActivateEvent>(_ => pauses.Add("pause"), EventContextType.Global);
        canvases.AddListener<PauseDeactivateEvent>(_ => pauses.Add("resume"), EventContextType.Global);
    }

    public void Dispose() => game.Dispose();

    /// <summary>A second menu view over the game, as a late hotkey or the end of the trip home may ask for, only changes the view.</summary>
    [Theory]
    [InlineData(new[] { GlobalView.Menu })]
    [InlineData(new[] { GlobalView.Map, GlobalView.Menu })]
    [InlineData(new[] { GlobalView.Shop, GlobalView.Shop, GlobalView.Menu })]
    public void OneReturnToTheGameUndoesAnyRunOfMenuViews(GlobalView[] views)
    {
        var globalCanvas = context.GetBean<IGlobalCanvas>();
        foreach (var view in views)
            canvases.OpenGlobalView(view);

        Assert.Equal((0f, true), (Clock.Scale, canvases.IsMenuOverGame));
        // Only the last view's calls are counted; the repeated Shop in the third case is left
        // unchecked.
        globalCanvas.Received(1).OpenGlobalView(views[^1]);
        canvases.OpenSceneView();

        Assert.Equal((1f, false), (Clock.Scale, canvases.IsMenuOverGame));
        Assert.Equal(["pause", "resume"], pauses);
        sceneCanvas.Received(1).CloseSceneView();
        // One call is expected however many views were opened, so the sound is paused with the
        // first and not again.
        context.GetBean<ISoundManager>().Received(1).SetPause(true);
    }
}
