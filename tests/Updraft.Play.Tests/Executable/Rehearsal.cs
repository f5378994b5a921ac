using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;
using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Play.Tests.Executable;

/// <summary>Where things are on the screen, learnt by playing with no window. The real program shows only pixels.</summary>
/// <param name="WayIn">The buttons that lead from the menu to the open city.</param>
sealed record Rehearsal(Rect[] WayIn, Rect HealthBar, Rect WeaponCard, Rect Rounds, Rect World)
{
    /// <summary>Also leaves, in the folder, the save of somebody who has been through the welcome and the tutorial.</summary>
    public static Rehearsal OfSecondLaunch(DirectoryInfo dataParent)
    {
        using var game = new GameDriver(new RunSettings());
        game.StartInMenu();
        game.PassWelcome();
        game.Bean<IPreferenceManager>().SaveValue(TutorialKeysContainer.TutorialIsPassed, true);
        game.Close();
        var save = dataParent.CreateSubdirectory("Updraft");
        foreach (var file in new DirectoryInfo(game.DataParent).GetFiles("*.dat", SearchOption.AllDirectories))
            file.CopyTo(Path.Combine(save.FullName, file.Name));

        game.StartInMenu();
        Rect[] wayIn = [Press(game, "Menu/Play"), Press(game, "Modes/Quests/Play")];
        game.WaitUntil(() => game.CanClick("Pause"), patience: 20);
        game.Draw(WeaponIds.P20);

        var health = UiSearch.Find("Health")!.Value.Object.FindInChildren<Slider>()!.Rect;
        var world = new Rect(Application.ScreenSize * new Vector2(0.1f, 0.25f), Application.ScreenSize * new Vector2(0.9f, 0.7f));
        return new Rehearsal(wayIn, health.ScreenArea, AreaOf("Weapon"), AreaOf("Ammo"), world);
    }

    public static Rect AreaOf(string name) => UiSearch.Find(name)!.Value.Object.Get<UiRect>().ScreenArea;

    static Rect Press(GameDriver game, string button)
    {
        game.Wait(1);
        var area = AreaOf(button);
        game.Click(button);
        return area;
    }
}
