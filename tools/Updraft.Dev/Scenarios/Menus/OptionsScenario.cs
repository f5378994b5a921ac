/*
 * Changes the settings of three tabs from their usual values, tries their effect in the city, then
 * restarts and looks for them again. The menu is opened over a running city game, so that the same
 * sweep of the mouse can be measured before and after the change. Volumes is the shared table:
 * ChangeVolumes clicks by it, and ExpectVolumes works out the levels from it both at once and
 * after the restart. The language comes last, because the checks before it look for English words.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Audio;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Options;
using Updraft.Game.Menus.Skills;
using Updraft.Game.Player.Cameras;

namespace Updraft.Dev.Scenarios.Menus;

sealed class OptionsScenario() : Scenario("options", "Every setting changed, felt, and found again after a restart")
{
    /// <summary>Each volume, its fader in the mixer, and the clicks that take it from a half to a level of its own.</summary>
    static readonly (string Key, string Group, int Clicks)[] Volumes =
    [
        ("Options/SoundVolume", MixerNames.Sound, 1), ("Options/MusicVolume", MixerNames.Music, -2),
        ("Options/RadioVolume", MixerNames.Radio, 6), ("Options/VoicesVolume", MixerNames.Voices, -6),
        ("Options/EffectsVolume", MixerNames.Effect, 2),
    ];

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        // Has to be measured before the sensitivity is touched, as FeelChanges compares the later
        // turn with it.
        var usualTurn = TurnOfOneSweep(game);
        game.Bean<ICanvasManager>().OpenGlobalView(GlobalView.Menu);
        game.Click("Menu/Options");
        game.LookOver("general");

        ChangeGeneral(game);
        ChangeVolumes(game);
        ChangeVehicleControls(game);
        game.Click("CloseButton");
        game.WaitUntil(() => game.CanClick("Menu/Play"));

        game.Bean<ICanvasManager>().OpenSceneView();
        FeelChanges(game, usualTurn);
        game.StartInMenu();
        game.PassWelcome();
        ExpectKept(game);
        ChangeLanguage(game);
    }

    static void ChangeGeneral(GameDriver game)
    {
        var level = Quality.Level;
        game.Click("Quality");
        game.Shot("dropdown");
        game.Click("Low");
        // The new level must not take hold with the click: the old one stays while the notice is
        // up, and the next line gives the change 0.35 seconds to arrive.
        game.Expect(game.Reads("Applying") && Quality.Level == level);
        game.WaitUntil(() => Quality.Level < level && !game.Reads("Applying"), patience: 0.35f);

        game.Click("AimAssist");
        game.Click("AutoUse");
        // Five steps down should halve the sensitivity: FeelChanges expects half the usual turn
        // and ExpectKept a reading of 50%.
        for (var click = 0; click < 5; click++)
            game.Click("Options/Sensitivity/Less");
    }

    static void ChangeVolumes(GameDriver game)
    {
        // Sounds of earlier clicks have to die away first, or they would be counted with the one
        // under test.
        game.WaitUntil(() => !Heard("UI/"), patience: 2);
        game.Click("Options/Sound");
        game.Expect(Heard(SoundType.MenuTabSelect) && !Heard(SoundType.ButtonClick), "the tab to sound as a tab");

        // The step and the slider that it moves make one click between them.
        game.WaitUntil(() => !Heard("UI/"), patience: 2);
        game.Click("Options/SoundVolume/More");
        game.Expect(SoundsOf(SoundType.ButtonClick) == 1, "one click for one step");
        // Takes back the trial step, since the clicks in Volumes are counted from a half.
        game.Click("Options/SoundVolume/Less");

        foreach (var (key, _, clicks) in Volumes)
        {
            for (var click = 0; click < Math.Abs(clicks); click++)
                game.Click(clicks > 0 ? $"{key}/More" : $"{key}/Less");
        }

        ExpectVolumes(game);
        game.LookOver("sound");
    }

    /// <summary>
    /// Counts playing sources whose clip name begins with the id, so "UI/" covers the whole group
    /// of names under it and a full id covers its variants.
    /// </summary>
    static int SoundsOf(string id) =>
        Stage.FindAll<SoundSource>().Count(source => source.IsPlaying && source.Clip!.Name.StartsWith(id, StringComparison.Ordinal));

    static bool Heard(string id) => SoundsOf(id) > 0;

    static void ExpectVolumes(GameDriver game)
    {
        // A click is worth a tenth, starting from a half, so -2 gives 0.3. The 6 and -6 run past
        // the ends on purpose: 1.1 is held at 1 and -0.1 at 0. The mixer keeps decibels, which are
        // turned back into gain to compare.
        foreach (var (key, group, clicks) in Volumes)
            game.ExpectNear(Scalar.Clamp01(0.5f + 0.1f * clicks), Decibels.ToGain(Soundscape.Mixer!.Group(group).Level), 0.01f, key);
    }

    static void ChangeVehicleControls(GameDriver game)
    {
        game.Click("Options/Vehicles");
        game.LookOver("vehicles");
        game.Click("Options/Car/Previous");
        game.Click("Options/Tank/Next");
        // A button disappears when there is no further layout on its side, so one click each way
        // has reached the end of both lists.
        game.Expect(!game.IsShown("Options/Car/Previous") && !game.IsShown("Options/Tank/Next"));
        game.Shot("other-layouts");
    }

    static void FeelChanges(GameDriver game, float usualTurn)
    {
        // The tolerance is a tenth of the usual turn: if that was 40 degrees, the new one must lie
        // between 16 and 24.
        game.ExpectNear(usualTurn / 2, TurnOfOneSweep(game), usualTurn / 10);
        game.ExpectNear(0, game.RestAimOnAWalker().Turn, 0.3f, "the turn of an unassisted view");

        // Counted before the hit and again a second after it, so a medkit used automatically would
        // show as a smaller number.
        var medkits = game.Storage.GetItemCount(ItemIds.SmallMedkit);
        game.Player.AddArmor(-game.Player.GetPlayerMaxArmor());
        game.Player.Hit(game.Player.GetPlayerID(), RuntimeIds.None, 90, DamageType.Simple, game.PlayerPosition, Vector3.Forward);
        game.Wait(1);
        game.Expect(game.Storage.GetItemCount(ItemIds.SmallMedkit) == medkits, "no medkit to be used unasked");

        game.StartDriving(VehicleIds.Taxi, Places.Runway);
        game.Expect(game.IsShown("MoveStick") && !game.IsShown("SteerLeft"), "the stick in place of the buttons");
    }

    /// <summary>
    /// Half a second of rest on either side keeps earlier movement out of the measure and lets the
    /// view come to a stop. The result is comparable between calls only because the sweep has the
    /// same length and duration.
    /// </summary>
    static float TurnOfOneSweep(GameDriver game)
    {
        game.Wait(0.5f);
        var camera = game.Bean<ICameraManager>();
        var heading = camera.GetGameCameraForward().Heading();
        game.MoveMouse(new Vector2(300, 0), 0.3f);
        game.Wait(0.5f);
        return Scalar.AngleDifference(heading, camera.GetGameCameraForward().Heading());
    }

    static void ExpectKept(GameDriver game)
    {
        // Checked before the options are opened, so the saved volumes must already have reached
        // the mixer by themselves.
        ExpectVolumes(game);
        game.Click("Menu/Options");
        var controls = Stage.Find<ControlOptions>()!;
        game.Expect(game.IsShown("Low") && game.IsShown("English") && game.IsShown("50%") && !game.Reads("Applying"));
        game.Expect(!controls.AimAssist.IsOn && !controls.AutoUse.IsOn);
        game.Click("Options/Vehicles");
        game.Expect(game.IsShown("Options/Car/Joystick") && game.IsShown("Options/Tank/VehicleDependend"));
    }

    static void ChangeLanguage(GameDriver game)
    {
        var texts = game.Bean<ILocalizationManager>();
        var language = texts.GetAvaibleLanguages().First(other => other != LanguageType.En);
        var name = texts.GetLanguageName(language);
        var inEnglish = SkillCaption();
        game.Click("Menu/Options");
        game.Click("Language");
        game.Click(name);
        game.LookOver("translated");
        var translated = SkillCaption();
        game.Expect(translated != inEnglish, "the skills to follow the language at once");

        game.StartInMenu();
        game.Click("Menu/Options");
        // The order of the two conditions matters: the language's name is looked for while the
        // options are open, and SkillCaption then closes them.
        game.Expect(game.IsShown(name) && SkillCaption() == translated, "the language to be kept");

        // Expects the options to be open, as they are at all three calls: the first Escape leaves
        // them, and the second leaves the skills for the menu.
        string SkillCaption()
        {
            game.Tap(Key.Escape);
            game.Click("Menu/Skills");
            var caption = Stage.Find<SkillInfoPanel>()!.CaptionText.Text;
            game.Tap(Key.Escape);
            return caption;
        }
    }
}
