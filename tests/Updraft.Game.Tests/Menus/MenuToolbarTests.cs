using NSubstitute;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.Menus.MainMenu;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus;

/// <summary>The toolbar's back button, with the canvas service and the main menu standing by.</summary>
public sealed class MenuToolbarTests : IDisposable
{
    readonly TestGame game = new();
    readonly MenuToolbarView toolbar;
    readonly GlobalContext context;

    public MenuToolbarTests()
    {
        var holder = TestGame.Holder();
        var root = holder.AddChild("Toolbar");
        var sprite = new Sprite(Vector2.One, _ => { });
        toolbar = root.Add(new MenuToolbarView
        {
            Backdrop = root.AddChild("Backdrop"),
            CurrencyButtons = root.AddChild("Currencies"),
            MoneyIAPImage = root.AddChild("Money").Add(new Image()),
            GemsIAPImage = root.AddChild("Gems").Add(new Image()),
            OpenedIAPViewSprite = sprite,
            ClosedIAPViewSprite = sprite,
            GoToMenuButton = root.AddChild("Back", active: false),
            PlayButton = root.AddChild("Play", active: false),
            ModesPanel = root.AddChild("Modes", active: false),
        });
        context = game.Start([holder], []);
    }

    public void Dispose() => game.Dispose();

    // A visit from the game's shop goes back to the game once; the next back press, with no new visit, is for the main menu.
    [Fact]
    public void BackLeadsIntoTheGameOnlyOnceAfterAVisitFromIt()
    {
        toolbar.IsGamePlayShop = true;
        toolbar.GoToMenuButtonClick();
        toolbar.GoToMenuButtonClick();

        context.GetBean<ICanvasManager>().Received(1).OpenSceneView();
        context.GetBean<IMainUIView>().Received(1).Open();
    }

    // The main menu hides the back button as it opens; nothing may show it again after that.
    [Fact]
    public void BackFromTheChoiceOfModeLeavesTheMainMenuWithoutABackButton()
    {
        context.GetBean<IMainUIView>().When(menu => menu.Open()).Do(_ => toolbar.SetGoToMenuButtonStatus(false));
        toolbar.ShowModesPanel(true);
        toolbar.SetGoToMenuButtonStatus(true);
        toolbar.GoToMenuButtonClick();

        Assert.Equal((false, false, false),
            (toolbar.ModesPanel.IsActiveSelf, toolbar.GoToMenuButton.IsActiveSelf, toolbar.PlayButton.IsActiveSelf));
    }
}
