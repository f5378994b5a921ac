/*
 * Drives a player's inventory through IInventoryManager and checks what is held, how many rounds
 * are loaded and carried, and which consumables are spent. Tests act on the inventory or on
 * substituted services, then advance player.Game where needed, because reloads and automatic use
 * of kits happen as game time passes. Weapons sit in numbered places, or are lent by a quest or a
 * vehicle and override those places. xUnit builds a new instance for each test, so counts start
 * afresh.
 */
using NSubstitute;
using Updraft.Engine.Graphics;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Shooting;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Inventory;

public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// Index for ReplaceWeapon; this place holds the gun fed from Calibre9mm, while place 0 holds
    /// the fists.
    /// </summary>
    const int PistolPlace = 2;

    readonly ArmedPlayer player = new();

    IInventoryManager Inventory => player.Inventory;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(25, 10, 15)]
    [InlineData(4, 4, 0)]
    [InlineData(0, 0, 0)]
    public void AnEmptyGunReloadsFromWhatIsCarried(int carried, int loadedAfter, int carriedAfter)
    {
        Inventory.ReplaceWeapon(PistolPlace);
        // Set after the gun is drawn, and firing spends loaded rounds only, so the reload starts
        // from exactly this count: 25 carried fill a clip of 10 and leave 15, while 4 all go in
        // and leave 0.
        player.Storage.SetItemCount(AmmoIds.Calibre9mm, carried);
        while (Inventory.IsAvailableToShoot())
            Inventory.DecreaseAmmo();

        player.Game.Wait(1.1f);
        // The reload ends between 1.1 and 1.3 seconds, so the gun must still be empty here.
        Assert.False(Inventory.IsAvailableToShoot());
        player.Game.Wait(0.2f);
        Assert.Equal((loadedAfter, carriedAfter), (Inventory.GetLoadedAmmo(), Inventory.GetTotalAmmo()));
    }

    [Fact]
    public void AReloadWaitsForAGunAndLosesNoRounds()
    {
        Inventory.SwitchWeapon(toRight: false);
        while (Inventory.IsAvailableToShoot())
            Inventory.DecreaseAmmo();
        Inventory.SwitchWeapon(toRight: true);
        // Longer than the reload timed above, yet the gun put away empty takes nothing from the 90
        // rounds.
        player.Game.Wait(2);
        Assert.Equal(90, player.Storage.GetItemCount(AmmoIds.Calibre9mm));

        Inventory.SwitchWeapon(toRight: true);
        Inventory.DecreaseAmmo();
        var carriedCounts = new List<int>();
        // Subscribed after the shot, so the list holds the reload's own changes, in which 69 - 10
        // = 59.
        Inventory.AddListener<ChangeAmmoCountEvent>(change => carriedCounts.Add(change.AmmoParametrs.TotalAmmoCount));
        player.Game.Frames(1);
        Assert.Equal((WeaponIds.AerostatGun, 10, 59), (player.Held, Inventory.GetLoadedAmmo(), Inventory.GetTotalAmmo()));

        // The round still loaded goes back among those carried before the clip is filled again.
        Assert.Equal([69, 59, 59], carriedCounts);
    }

    [Fact]
    public void AQuestWeaponOutlastsARideAndAPickUp()
    {
        Inventory.EquipQuestWeapon(WeaponIds.G71Quest);
        Inventory.EquipVehicleWeapon(WeaponIds.BastionMiniGun, []);
        Inventory.UnequipVehicleWeapon();
        Inventory.SwitchWeapon(toRight: true);
        Inventory.PickUpWeapon(Weapon(WeaponIds.P20));
        // The vehicle's gun gave way to the quest's, and neither the switch nor the pick-up
        // displaced it; 999 is the quest weapon's count, kept apart from the pistol's 90 below.
        Assert.Equal((WeaponIds.G71Quest, 999), (player.Held, Inventory.GetTotalAmmo()));

        Inventory.UnequipQuestWeapon();
        Assert.Equal(WeaponIds.Fists, player.Held);
        Inventory.ReplaceWeapon(PistolPlace);
        Assert.Equal(90, Inventory.GetTotalAmmo());
    }

    [Fact]
    public void AVehicleKeepsItsGunWhenAQuestEnds()
    {
        var shots = 0;
        player.Bean<IPlayerShootManager>().AddListener<PlayerShootEvent>(_ => shots++);
        player.Bean<ICurrentActorProcessor>().CurrentActorCanShoot().Returns(true);
        Inventory.EquipQuestWeapon(WeaponIds.KatanaQuest);
        Inventory.EquipVehicleWeapon(WeaponIds.HelicopterMachineGun,
            [new SceneObject("Left").Transform, new SceneObject("Right").Transform]);
        Inventory.UnequipQuestWeapon();

        player.Bean<IInputManager>().RaiseLogicalInputEvent(InputType.Shoot, true);
        player.Game.Wait(0.17f);
        Assert.Equal(2, shots);
        // Changing stays barred while the vehicle's gun is lent, though the quest's has gone.
        Assert.False(Inventory.CanChangeWeapon());
    }

    [Fact]
    public void OnlyWeaponsMeantForLendingAreLent()
    {
        Assert.Equal("Non questWeapon!!!", Assert.ThrowsAny<Exception>(() => Inventory.EquipQuestWeapon(WeaponIds.RPG)).Message);
        Assert.Equal("Non Vehicle weapon!!!",
            Assert.ThrowsAny<Exception>(() => Inventory.EquipVehicleWeapon(WeaponIds.RPG, [])).Message);
        // A refused loan must leave nothing lent behind, or changing weapons would stay barred.
        Assert.True(Inventory.CanChangeWeapon());
    }

    [Theory]
    [InlineData(WeaponIds.P20)]
    [InlineData(WeaponIds.RPG)]
    public void TheWeaponHeldBeforeAPickUpCanBeChosenAgain(string found)
    {
        Inventory.PickUpWeapon(Weapon(found));
        Assert.Equal(found, player.Held);
        Inventory.ReplaceWeapon(0);
        Assert.Equal(WeaponIds.Fists, player.Held);
    }

    /// <summary>
    /// Three kits are carried at first. At 25 of 100 health one is used, at 26 none; a heal that
    /// changes nothing, or the option switched off, also leaves all 3.
    /// </summary>
    [Theory]
    [InlineData(26, false, true, 3)]
    [InlineData(25, false, true, 2)]
    [InlineData(25, true, true, 3)]
    [InlineData(25, false, false, 3)]
    public void AMedkitUsesItselfOnlyWhenLowAllowedAndOfUseAndSaysSo(float health, bool isFrozen, bool isAllowed, int left)
    {
        player.Body.GetPlayerMaxHP().Returns(100);
        player.Body.GetPlayerHP().Returns(_ => health);
        player.Body.When(body => body.HealPlayer(Arg.Any<float>())).Do(heal => health += isFrozen ? 0 : heal.Arg<float>());
        player.Bean<IPreferenceManager>().SaveValue(OptionsKeysContainer.AutoUseConsumables, isAllowed);
        // Calls the pause handlers registered with the substituted canvas manager, which raises no
        // events itself, once the option has been saved.
        foreach (var listening in player.Bean<ICanvasManager>().ReceivedCalls())
            (listening.GetArguments().FirstOrDefault() as Action<PauseEventParametrs>)?.Invoke(default);

        player.Game.Frames(5);
        Assert.Equal(left, player.Storage.GetItemCount(ItemIds.SmallMedkit));
        player.Bean<ICommonGameUIController>().Received(3 - left)
            .CreateInGameMessage(Arg.Any<string>(), MessageType.Item, Arg.Is<Sprite?>(icon => icon != null));
    }

    [Fact]
    public void AFreeRepairKitIsKeptOnFoot()
    {
        // With no vehicle to mend, the kit given joins the one already carried, making 2.
        Inventory.UseExtraUsable(ItemIds.RepairKit);
        Assert.Equal(2, player.Storage.GetItemCount(ItemIds.RepairKit));
    }

    /// <summary>The kit's threshold is a fifth of the vehicle's health as it was when first tested, until the next vehicle.</summary>
    [Fact]
    public void TheRepairKitKeepsItsThresholdUntilTheNextVehicle()
    {
        var (health, maxHealth) = (30f, 100f);
        var vehicle = Substitute.For<IPlayerActorWithVehicle>();
        vehicle.IsVehicleInited().Returns(true);
        vehicle.IsVehicleAlive().Returns(true);
        vehicle.GetVehicleHP().Returns(_ => health);
        vehicle.GetVehicleMaxHP().Returns(_ => maxHealth);
        var actors = player.Bean<ICurrentActorProcessor>();
        actors.IsCurrentActorHasVehicle(out Arg.Any<IPlayerActorWithVehicle?>()).Returns(call =>
        {
            call[0] = vehicle;
            return true;
        });
        // The handler is taken from the recorded subscription, so that the test can announce a
        // change of actor itself.
        Action<PlayerActorEventParametrs>? changed = null;
        foreach (var listening in actors.ReceivedCalls())
            changed ??= listening.GetArguments().FirstOrDefault() as Action<PlayerActorEventParametrs>;

        // Fixes the threshold at 100 / 5 = 20, which 30 health is above. Doubling the maximum
        // would make it 40, but the kit stays unused until the change is announced.
        player.Game.Frames(1);
        maxHealth = 200;
        player.Game.Frames(2);
        Assert.Equal(1, player.Storage.GetItemCount(ItemIds.RepairKit));

        changed!(default);
        player.Game.Frames(1);
        Assert.Equal(0, player.Storage.GetItemCount(ItemIds.RepairKit));
    }

    WeaponInfo Weapon(string id) => player.Bean<IDatabaseManager>().GetInfo<WeaponInfo>(id);
}
