/*
 * Plays through the HUD with simulated keys, mouse and touch, and checks what is shown, the clock,
 * the sound and the player's state after each step. Play starts the city three times: without ads
 * for the main round, with ads for the two steps that wait for one, and with touch controls. The
 * steps within a start share one running game, so each has to close what it opened before the next
 * begins. A Clock.Scale of 0 stands for a stopped game throughout, and Look takes the pictures
 * once the screen has settled.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Content.Screens.Kit;
using Updraft.Dev.Driving;
using Updraft.Engine.Audio;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Menus.Rewards;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Hud.Widgets;
using Updraft.Game.Player.Inventory;

namespace Updraft.Dev.Scenarios.Hud;

/// <summary>Every part of the HUD, reached by its key, and looked at in three window sizes and on a touch screen.</summary>
public sealed class HudScenario() : Scenario("hud", "Weapons, consumables, messages, pause, phone and the way home")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.None });
        game.Wait(1);
        Look(game, "at-rest");
        ChoosesWeapons(game);
        TakesAHitAndHeals(game);
        UsesTheOtherConsumables(game);

        // The shots may have angered somebody.
        game.Protect();
        FliesRewardsIn(game);
        ShowsNotices(game);
        Pauses(game);
        Phones(game);
        VisitsTheMenu(game);
        GoesHome(game);

        // A fresh start, since the main round ends in the menu over a frozen game and had no ads
        // to show.
        game.StartInCity(new GameOptions { Ads = AdFill.All });
        game.Wait(1);
        StaysPausedAfterAnAd(game);
        ClaimsFreeCash(game);

        game.StartInCity(new GameOptions { Ads = AdFill.None, Touch = true });
        game.Wait(1);
        PlaysByTouch(game);
    }

    /// <summary>
    /// Also called while Clock.Scale is 0, as under the selector and the pause menu, so its wait
    /// has to run on while game time stands still.
    /// </summary>
    static void Look(GameDriver game, string step)
    {
        game.Wait(0.3f);
        game.ExpectTextsFit();
        game.Shot(step);
    }

    static string HeldWeapon(GameDriver game) => game.Bean<IInventoryManager>().GetCurrentWeaponInfo().GetName();

    /// <summary>
    /// Relies on the starting weapons: at least two for the wheel to go between, the P20 in slot 2
    /// and nothing in slot 9.
    /// </summary>
    static void ChoosesWeapons(GameDriver game)
    {
        string first = HeldWeapon(game);
        game.TurnWheel(-1);
        game.Expect(HeldWeapon(game) != first, "the wheel to change weapon");
        game.TurnWheel(1);
        game.Expect(HeldWeapon(game) == first, "the wheel to change back");

        game.Tap(Key.Q);
        // All three signs are checked together, as the selector needs a stopped game and a free
        // cursor to be clicked in.
        game.Expect(game.IsShown("WeaponSelector") && Clock.Scale == 0 && !Mouse.IsCaptured, "Q to open the selector and stop time");
        Look(game, "selector");
        game.Expect(!game.CanClick("WeaponSlot9"), "an empty slot to be dead");
        game.Click("WeaponSlot2");
        game.Wait(1);
        game.Expect(HeldWeapon(game) == WeaponIds.P20 && Clock.Scale == 1 && Mouse.IsCaptured, "play to go on with the pistol");

        var inventory = game.Bean<IInventoryManager>();
        // Read before firing, since the check is only that the count has dropped, not by how many
        // rounds.
        int loaded = inventory.GetLoadedAmmo();
        game.Hold(0.8f, Key.MouseLeft);
        game.Expect(inventory.GetLoadedAmmo() < loaded, "the left button to fire");
        game.Expect(game.Reads($"{inventory.GetLoadedAmmo()}/{inventory.GetTotalAmmo()}"), "the rounds on the weapon card");
    }

    static void TakesAHitAndHeals(GameDriver game)
    {
        // Away from whoever the pistol angered, whose blows would splash the screen anew.
        game.TeleportTo(Places.Apron);
        game.Wait(0.5f);
        // Emptied first, so that the one medkit given next is the only one and a count of 0 proves
        // that it was used.
        game.DropSupplies();
        game.Give(ItemIds.SmallMedkit);
        // From full health, 0.6 leaves about 40%, low enough for the hint but not for the medkit
        // to go by itself. The further 0.2 below leaves about 20%, where it does.
        Hurt(game, share: 0.6f);
        game.Expect(game.IsShown("Splash") && game.IsShown("TipRing"), "blood, and the hint to heal");
        game.Shot("hurt");
        Hurt(game, share: 0.2f);
        game.Expect(game.Storage.GetItemCount(ItemIds.SmallMedkit) == 0 && game.IsShown("TipRing"),
            "the medkit to be used by itself so low, and its ring to go on a moment to show it");
        game.Wait(3);
        game.Expect(!game.IsShown("TipRing"), "the ring to stop by itself once health is back");

        game.Give(ItemIds.SmallMedkit);
        // Milder than the two hits together, leaving about 60% of full health, so that the new
        // medkit is still there for the key to use.
        Hurt(game, share: 0.4f);
        game.Expect(game.IsShown("Splash"), "blood");

        // Taken after the hit. The margin of 10 below keeps a slight rise in health from passing
        // for a medkit.
        float hurt = game.Player.GetPlayerHP();
        game.Tap(Key.Digit1);
        game.Wait(1);
        game.Expect(game.Player.GetPlayerHP() > hurt + 10, "1 to use a medkit");
        game.Expect(!game.IsShown("Splash"), "the blood to be gone");
    }

    /// <summary>A hit that takes a share of his greatest health.</summary>
    static void Hurt(GameDriver game, float share)
    {
        // The share is of the greatest health, not of what is left, so hits add up: 0.6 and then
        // 0.2 take 80% in all.
        float damage = game.Player.GetPlayerMaxHP() * share;
        game.Player.Hit(game.Player.GetPlayerID(), RuntimeIds.None, damage, DamageType.Simple, game.PlayerPosition, Vector3.Forward);
        game.Wait(0.1f);
    }

    static void UsesTheOtherConsumables(GameDriver game)
    {
        game.DropSupplies();
        // Sets a level for the armour item to beat: the check below wants more than these 60 as
        // well as the item gone.
        game.Player.AddArmor(60);
        Array.ForEach([ItemIds.Armor, ItemIds.RepairKit, ItemIds.EnergyDrink], id => game.Give(id));
        Array.ForEach([Key.Digit2, Key.Digit3, Key.Digit4], game.Tap);
        game.Expect(game.Player.GetPlayerArmor() > 60 && game.Storage.GetItemCount(ItemIds.Armor) == 0, "2 to put armour on");
        // The count stays at 1 because the key has nothing to repair on foot; the other two items
        // are used up and go to 0.
        game.Expect(game.Storage.GetItemCount(ItemIds.RepairKit) == 1, "3 to keep the repair kit while on foot");
        game.Expect(game.Storage.GetItemCount(ItemIds.EnergyDrink) == 0, "4 to drink");
    }

    static void FliesRewardsIn(GameDriver game)
    {
        var gun = game.Inventory.GetCurrentWeapon().Icon;
        game.Bean<IGameRewardView>().Open([new(gun, 1, IsWeaponReward: true), new(Icons.Money, 300, IsPlural: true)], true);
        game.Click("Reward/Collect");
        // The three waits follow the count from 2 to 1 to 0. Rewards landing in the same frame
        // would skip 1 and fail the middle wait.
        game.WaitUntil(() => Flying() == 2, 2, "both rewards to set off");
        game.Wait(0.25f);
        game.Shot("rewards-flying");
        game.WaitUntil(() => Flying() == 1, 1, "the first to arrive alone");
        game.WaitUntil(() => Flying() == 0, 1, "the second to follow");

        // Counts the images under the flights object, and gives 0 when there is no such object.
        static int Flying() => Stage.Find<RewardFlights>()?.Object.FindAllInChildren<Image>().Count ?? 0;
    }

    static void ShowsNotices(GameDriver game)
    {
        var hud = game.Bean<ICommonGameUIController>();
        // Both are sent at once, to show that the second is held back until its turn.
        hud.CreateInGameMessage("+120 EXP", MessageType.Experience);
        hud.CreateInGameMessage("+250", MessageType.Money, Icons.Money);
        game.WaitUntil(() => game.Reads("+120 EXP"));
        // WaitUntil returns the seconds it waited, so each wait measures from the end of the one
        // before: the second message comes 0.8 s after the first and is gone 1 s later.
        game.ExpectNear(0.8f, game.WaitUntil(() => game.Reads("+250")), 0.05f, "the gap between messages");
        game.ExpectNear(1, game.WaitUntil(() => !game.Reads("+250")), 0.05f, "the life of a message");

        var quest = game.Bean<QuestPanels>();
        quest.QuestDescriptionText.Text = "Get the van to the docks before the ice cream notices.";
        quest.QuestDescriptionPanel.SetActive(true);
        foreach (var (width, height) in ((int, int)[])[(1024, 768), (1920, 1080), (1280, 720)])
        {
            game.Screen.Resize(width, height);
            game.Wait(1);
            // Sent anew for each size, because a message lives for 1 s: Look's 0.3 s still catches
            // it, while one sent before the resize would be gone.
            hud.CreateInGameMessage("+250", MessageType.Money, Icons.Money);
            Look(game, $"{width}x{height}");
        }

        quest.QuestDescriptionPanel.SetActive(false);
    }

    static void OpenPauseMenu(GameDriver game)
    {
        game.Tap(Key.Escape);
        game.Wait(0.3f);
        // Waits for the button to take clicks, not just for the menu to appear, so that callers
        // may click at once.
        game.WaitUntil(() => game.CanClick("Hud/Resume"));
    }

    static void StaysPausedAfterAnAd(GameDriver game)
    {
        game.Tap(Key.Escape);
        // Does not use OpenPauseMenu, since the ad comes over the menu. The wait sees the ad begin
        // before the next one looks for its end, which would otherwise pass too early.
        game.WaitUntil(() => Application.IsSuspended, what: "an ad over the pause menu");
        game.WaitUntil(() => !Application.IsSuspended && game.CanClick("Hud/Resume"));
        // Time for anything that wakes late after the ad to set the clock or the sound going
        // again, which the check would then catch.
        game.Wait(1);
        game.Expect(Clock.Scale == 0 && Soundscape.MasterVolume == 0, "the game to stay frozen and silent");
        game.Click("Hud/Resume");
    }

    static void ClaimsFreeCash(GameDriver game)
    {
        var storage = game.Bean<IStorageManager>();
        int money = storage.Money;
        // The cursor is free only while Ctrl is down, so the click has to happen inside the hold,
        // after two frames for the release to take effect.
        game.WhileHolding([Key.Control], () =>
        {
            game.Frames(2);
            game.Expect(!Mouse.IsCaptured, "Ctrl to free the cursor");
            game.Click("FreeCash");
        });
        game.WaitUntil(() => Application.IsSuspended, what: "an ad");
        game.Wait(3.5f);
        game.Tap(Key.Enter);
        // Waits for both the stored money and its figure on the screen, since the two need not
        // change in the same frame.
        game.WaitUntil(() => storage.Money == money + 1000 && game.Reads($"{storage.Money}"));
    }

    static void Pauses(GameDriver game)
    {
        OpenPauseMenu(game);
        game.Expect(Clock.Scale == 0 && Soundscape.MasterVolume == 0 && !Mouse.IsCaptured, "Esc to freeze and silence the game");
        game.Expect(!game.IsShown("PauseNote"), "no warning about a job while there is none");
        Look(game, "paused");
        // Tried while the menu is up: the same key opened the selector in ChoosesWeapons.
        game.Tap(Key.Q);
        game.Expect(!game.IsShown("WeaponSelector"), "the HUD's keys to be dead under the pause menu");
        game.Tap(Key.Escape);
        game.Expect(Clock.Scale == 1 && Soundscape.MasterVolume == 1 && Mouse.IsCaptured, "Esc to resume");
    }

    static void Phones(GameDriver game)
    {
        game.Tap(Key.P);
        Look(game, "phone");
        game.Click("Phone/Beach");
        game.Wait(0.5f);
        game.Expect(game.DistanceTo(Places.Boardwalk.Position) < 2, "the phone to take the player to the beach");
        game.Expect(!game.IsShown("MobilePanel"), "the phone to be put away");

        game.Tap(Key.P);
        game.Wait(0.3f);
        game.Click("Energy/Title");
        Look(game, "energy");
        game.Tap(Key.Escape);
        // Esc also opens the pause menu, so a running clock and no pause panel show that this
        // press went to the energy panel alone.
        game.Expect(Clock.Scale == 1 && !game.IsShown("PausePanel"), "Esc to close the energy panel, and only that");
    }

    static void VisitsTheMenu(GameDriver game)
    {
        // Either key leaves the game, and Esc must bring it back fully before the second is tried.
        foreach (var key in (Key[])[Key.B, Key.M])
        {
            game.Tap(key);
            game.Expect(!game.IsShown("Hud") && Clock.Scale == 0, $"{key} to leave for the menu");
            game.Wait(0.3f);
            game.Tap(Key.Escape);
            game.WaitUntil(() => game.IsShown("Hud") && Clock.Scale == 1, what: "Esc to return to the game");
        }
    }

    static void GoesHome(GameDriver game)
    {
        OpenPauseMenu(game);
        game.Click("Hud/Home");
        Look(game, "going-home");
        // Counts from after Look, which has already used 0.3 s, so the whole way home takes about
        // 5.5 s from the click.
        game.ExpectNear(5.2f, game.WaitUntil(() => !game.IsShown("FakeLoading")), 0.2f, "the rest of the way home");
        game.Expect(!game.IsShown("Hud") && Clock.Scale == 0, "the main menu over a frozen game");
        game.Expect(game.DistanceTo(Places.Home.Position) < 2, "the player to be at home");
    }

    static void PlaysByTouch(GameDriver game)
    {
        var start = game.PlayerPosition;
        var stick = CentreOf("MoveStick");
        game.Drag(stick, stick + new Vector2(0, 120), 1.5f);
        game.Expect(game.DistanceTo(start) > 2, "the stick to move the player");

        string first = HeldWeapon(game);
        var card = CentreOf("Weapon");
        game.Drag(card, card + new Vector2(70, 0), 0.3f);
        // The selector must stay shut, which shows that the drag was not also taken for a tap on
        // the card.
        game.Expect(HeldWeapon(game) != first && !game.IsShown("WeaponSelector"), "a drag on the weapon card to change weapon");
        Look(game, "touch");

        // Takes the first rectangle of that name on the stage, and throws if there is none.
        static Vector2 CentreOf(string name) => Stage.FindAll<UiRect>().First(rect => rect.Object.Name == name).ScreenCentre;
    }
}
