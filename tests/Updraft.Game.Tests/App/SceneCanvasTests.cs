using NSubstitute;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Panels;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Missions.Views;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App;

/// <summary>What the game canvas brings back when the game returns from the menu.</summary>
public sealed class SceneCanvasTests : IDisposable
{
    readonly TestGame game = new();
    readonly SceneCanvas canvas = new();
    readonly IPanelManager panels;
    readonly IDefaultView onFoot;
    readonly IView carControls = Panel<IView>("CarControls");

    public SceneCanvasTests()
    {
        var context = game.Start(canvas);
        (panels, onFoot) = (context.GetBean<IPanelManager>(), context.GetBean<IDefaultView>());
    }

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Screens => ["car controls", "a dialog over them"];

    /// <summary>A dialog cannot simply be opened again; it takes the screen back by itself, from the controls it displaced.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheControlsOfThenComeBackAndADialogIsNeverReopened(string screen)
    {
        var dialog = Panel<IDialogView>("DialogView");
        dialog.DisplacedView.Returns(carControls);
        dialog.When(view => view.Open()).Throw(new InvalidOperationException("Not allowed to just open DialogView"));
        panels.GetCurrentOpenedContentView().Returns(screen == "car controls" ? carControls : dialog);

        canvas.CloseSceneView();
        canvas.OpenSceneView();

        carControls.Received(1).Open();
        dialog.DidNotReceive().Open();
        onFoot.DidNotReceive().Open();
    }

    /// <summary>The new scene of a mode switch or a new game must not reach back for a view that went with the old one.</summary>
    [Fact]
    public void AScenesStartAndAPanelOfAnUnloadedSceneOpenTheDefaultPanel()
    {
        panels.GetCurrentOpenedContentView().Returns(carControls);
        canvas.CloseSceneView();
        game.Loader.Raise<LoadSceneEvent>();
        onFoot.Received(1).Open();

        var gone = Panel<IView>("Gone");
        panels.GetCurrentOpenedContentView().Returns(gone);
        canvas.CloseSceneView();
        gone.GetSceneObject().Destroy();
        game.Frames(1);
        canvas.OpenSceneView();

        onFoot.Received(2).Open();
        Assert.Empty(game.Errors);
        carControls.DidNotReceive().Open();
        gone.DidNotReceive().Open();
    }

    static T Panel<T>(string name) where T : class, IView
    {
        var view = Substitute.For<T>();
        view.GetSceneObject().Returns(new SceneObject(name));
        return view;
    }
}
