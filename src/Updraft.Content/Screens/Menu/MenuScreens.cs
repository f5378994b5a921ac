/*
 * Builds the menu canvas in one pass, giving each screen the shared pages box and, where it takes
 * it, the scene wiring. The calls also pass results on: the main menu's view goes to the modes
 * panel, whose object goes to the toolbar with the backdrop's.
 */
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Artwork;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Map;
using Updraft.Content.Screens.Options;
using Updraft.Content.Screens.Showcase;
using Updraft.Game.Menus.DailyRewards;

namespace Updraft.Content.Screens.Menu;

/// <summary>Everything on the menu canvas, from back to front: the backdrop, the pages and the toolbar.</summary>
public static class MenuScreens
{
    public static void AddTo(SceneWiring wiring)
    {
        var canvas = MenuStage.AddTo(wiring);
        var backdrop = canvas.Vista(Illustrations.Promenade).Hidden();

        var pages = canvas.Box("Pages").Stretched();
        var mainMenu = MainMenuScreen.AddTo(pages, wiring);
        WorldMapScreen.AddTo(pages, wiring);
        ShopScreen.AddTo(pages, wiring);
        SkillsScreen.AddTo(pages, wiring);
        OptionsScreen.AddTo(pages);
        InfoScreen.AddTo(pages);
        pages.Screen("DailyTasks").With(new DailyTaskView());
        CheatScreen.AddTo(pages, wiring);

        // The modes panel is built as an argument, so it joins the canvas before the toolbar does.
        MenuToolbar.AddTo(canvas, backdrop.Object, ModesPanel.AddTo(canvas, mainMenu));
    }
}
