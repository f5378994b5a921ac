/*
 * Checks the player's health, armour, stamina, death, return and level through the services of a
 * PlayerRig, together with the rules by which one actor takes over from another. A test acts on
 * the player manager directly or through the rig, lets game time pass where an effect needs it,
 * and then reads the player's state or the calls that substitutes received. Drive puts a
 * substitute vehicle actor in charge, and LossFrom measures the health that a single act costs.
 * Values read with no frame in between are free of the health that returns over time.
 */
using NSubstitute;
using Updraft.Content.Player;
using Updraft.Engine.Physics;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Time;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Revive;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Experience;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Vehicles.Actors;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Tests.Player.Vitals;

public sealed class PlayerManagerTests : IDisposable
{
    readonly PlayerRig rig = new();

    IPlayerManager Player => rig.Player;

    /// <summary>
    /// Disposing the rig also compares the logged errors with its ExpectedErrors, which is empty
    /// here, so a test fails on an error even if its own checks pass.
    /// </summary>
    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Armour takes up to 30% of a hit and loses one point for three of damage. With 50, it takes 9
    /// of the 30 and drops by 3, leaving 79 health. With 1, it can take only 3, so 27 reach the
    /// health.
    /// </summary>
    [Theory]
    [InlineData(0, 70, 0)]
    [InlineData(1, 73, 0)]
    [InlineData(50, 79, 47)]
    public void ArmourSoaksItsShareAsFarAsItLasts(float armour, float healthLeft, float armourLeft)
    {
        Player.AddArmor(armour);
        rig.Hit(30);
        Assert.Equal(healthLeft, Player.GetPlayerHP(), 0.001f);
        Assert.Equal(armourLeft, Player.GetPlayerArmor(), 0.001f);
    }

    [Fact]
    public void EachDefenceReducesItsOwnKindOfDamage()
    {
        var id = Player.GetPlayerID();
        rig.Equip(ClothesIds.SkullCap, ClothesIds.CarnavalMask);
        rig.Game.Frames(1);

        // The two items leave bullets alone, take 14% off a blunt Hit and 21% off the fire blast.
        // The same blunt damage through HitMelee is not reduced.
        Assert.Equal(10, LossFrom(() => rig.Hit(10)), 0.001f);
        Assert.Equal(8.6f, LossFrom(() => rig.Hit(10, DamageType.Blunt)), 0.001f);
        Assert.Equal(10, LossFrom(() => Player.HitMelee(id, 99, 10, default, default, DamageType.Blunt)), 0.001f);
        // A melee blow with the player's own id on both sides costs nothing, whereas the blast
        // below, also his own, does hurt him.
        Assert.Equal(0, LossFrom(() => Player.HitMelee(id, id, 10, default, default, DamageType.Blunt)));
        var blast = LossFrom(() => Player.Explode(id, id, default, Vector3.Up, 10, DamageType.Fire, 0, ForceKind.Impulse));
        Assert.Equal(7.9f, blast, 0.001f);
    }

    [Fact]
    public void HealthReturnsTwoSecondsAfterTheLastHit()
    {
        rig.Hit(50);
        rig.Game.Wait(1.9f);
        Assert.Equal(50, Player.GetPlayerHP());
        // Four seconds after the hit, health has been returning for two, and the gain of 3 means
        // 1.5 a second.
        rig.Game.Wait(2.1f);
        Assert.Equal(53, Player.GetPlayerHP(), 0.1f);
    }

    // A hit and a blow splash at once; fourteen scratches, such as drowning's, splash once between them; a blast not at all.
    [Fact]
    public void EveryWoundSplashesTheScreenButScratchesOnlyOnceTheyAddUp()
    {
        var hud = rig.Bean<ICommonGameUIController>();
        var id = Player.GetPlayerID();
        rig.Hit(3.5f);
        Player.HitMelee(id, 99, 10, default, default, DamageType.Blunt);
        for (var step = 0; step < 14; step++)
            rig.Hit(0.5f, DamageType.Simple);
        Player.Explode(id, 99, default, Vector3.Up, 10, DamageType.Fire, 0, ForceKind.Impulse);
        // The scratches add up to 14 * 0.5 = 7, which is enough for one splash but not for two.
        hud.Received(3).EmitUIBlood();
    }

    [Fact]
    public void ExhaustionLastsUntilAFifthIsBack()
    {
        Player.ChangeStamina(-95);
        Assert.True(Player.IsEnoughStaminaForAction(StaminaActionType.Sprint));
        Assert.False(Player.IsEnoughStaminaForAction(StaminaActionType.Kick));
        // Reaching 0 starts the exhaustion. Before it, 5 points were enough to sprint; now 20 are
        // not, and it takes more than a fifth of the full 100 to end it.
        Player.ChangeStamina(-5);
        Player.ChangeStamina(20);
        Assert.False(Player.IsEnoughStaminaForAction(StaminaActionType.Sprint));
        Player.ChangeStamina(0.01f);
        Assert.True(Player.IsEnoughStaminaForAction(StaminaActionType.Sprint));
    }

    [Fact]
    public void ALethalHitWaitsForTheOfferAndACorpseGetsNoOther()
    {
        Action? decline = null;
        var offer = rig.Bean<IDontDieManager>();
        // Returning true means that the offer is being shown, so death waits and health stays at
        // 100. The captured action is what the offer calls when it is declined.
        offer.PlayerDontDie(Arg.Do<Action>(action => decline = action)).Returns(true);
        rig.Hit(500);
        Assert.Equal(100, Player.GetPlayerHP());

        rig.Game.Wait(3);
        decline!();
        rig.Game.Wait(1);
        // Healing lifts the corpse above 0, so that the next hit is lethal once more and would
        // bring a second offer if the dead could get one.
        Player.HealPlayer(10);
        rig.Hit(500);
        Assert.Equal((false, 0f, 0.5f), (Player.IsAlive(), Player.GetPlayerHP(), Clock.Scale));
        offer.ReceivedWithAnyArgs(1).PlayerDontDie(null!);
    }

    [Fact]
    public void TheDeadComeBackWholeAtTheSpawnPlace()
    {
        Player.TeleportPlayer(new Vector3(40, 0, 0), Quaternion.Identity);
        Player.AddArmor(50);
        Player.ChangeStamina(-100);
        Player.CallDie();
        // The return falls between 3.9 and 4.4 seconds after the death, so the ragdoll must still
        // be current here.
        rig.Game.Wait(3.9f);
        Assert.IsAssignableFrom<IRagdollPlayerActor>(rig.Actor);

        rig.Game.Wait(0.5f);
        Assert.IsAssignableFrom<IDefaultPlayerActor>(rig.Actor);
        Assert.Equal((100f, 100f, 0f, 1f), (Player.GetPlayerHP(), Player.GetPlayerStamina(), Player.GetPlayerArmor(), Clock.Scale));
        Assert.True(Vector3.Distance(PlayerRig.Spawn, Player.GetPlayerPosition()) < 0.05f);
        rig.Bean<INPCManager>().Received(1).RemoveAllNotQuestActorNPC();
    }

    [Fact]
    public void AMoveAndAReturnFromDeathEachPutTheCameraBehindThePlayer()
    {
        var camera = rig.Bean<ICameraManager>();
        // Setting up the rig may already have placed the camera. From here the calls add up, so
        // the second check expects 2 in total, not 2 more.
        camera.ClearReceivedCalls();
        Player.TeleportPlayer(new Vector3(10, 0, 0), Quaternion.Identity);
        camera.Received(1).PlaceBehindTarget();

        Player.CallDie();
        rig.Game.Wait(4.4f);
        camera.Received(2).PlaceBehindTarget();
    }

    [Fact]
    public void AWreckOnlyHitsAPlayerWhoCannotDie()
    {
        var driver = Drive();
        Player.AddArmor(50);
        // With his health frozen, CallDie leaves the player alive at 100 but still strips his
        // armour, and the vehicle actor is told of a hit instead of a death.
        Player.FreezeHp(true);
        Player.CallDie();
        Assert.Equal((true, 100f, 0f), (Player.IsAlive(), Player.GetPlayerHP(), Player.GetPlayerArmor()));
        driver.Received(1).PlayerHit(100, DamageType.Simple, Vector3.Zero, Vector3.Zero);
        driver.DidNotReceive().PlayerDie();
    }

    [Fact]
    public void TheDeadHealAndBleedWhileTheirDeathShows()
    {
        // Health returns only after two seconds without a hit. They pass before the death, so that
        // one second later some health is already back.
        rig.Game.Wait(2);
        Player.CallDie();
        rig.Game.Wait(1);
        var regained = Player.GetPlayerHP();
        Assert.True(regained > 0 && !Player.IsAlive(), $"HP {regained}");

        Player.HealPlayer(10);
        rig.Hit(4);
        // No frame runs after the reading, so the change is just 10 healed less 4 lost.
        Assert.Equal(regained + 6, Player.GetPlayerHP(), 0.1f);
        Assert.False(Player.IsAlive());
    }

    [Fact]
    public void AResetTakesThePlayerOffHisVehicle()
    {
        Drive();
        var vehicle = new SceneObject("Vehicle").Transform;
        Player.GetPlayerPresenter<ISimplePlayerPresenter>().GetTransform().SetParent(vehicle);
        Player.ResetPlayer();
        // Moving the vehicle after the reset shows whether the player is still attached, since a
        // child would sink with it.
        vehicle.Position = new Vector3(0, -30, 0);
        Assert.Equal(PlayerRig.Spawn, Player.GetPlayerPosition());
        // A reset fills the armour to 100, unlike a return from death, which leaves it at 0.
        Assert.Equal(100, Player.GetPlayerArmor());
    }

    /// <summary>
    /// A reset, as a restart from the pause menu makes, runs time at full speed; but a dialog's pause that is still on, or the
    /// slow motion of a death, goes on until its holder lets go.
    /// </summary>
    [Theory]
    [InlineData("nobody", 1f)]
    [InlineData("dialog", 0f)]
    [InlineData("death", 0.5f)]
    public void AResetRunsTimeUnlessItIsStillHeld(string holder, float scale)
    {
        var time = rig.Bean<ITimeScaleManager>();
        var dialog = new TimeScaleChanger();
        if (holder == "dialog")
            time.Pause(dialog);
        else if (holder == "death")
            Player.CallDie();
        else
            Clock.Scale = 0;

        Player.ResetPlayer();
        Assert.Equal((scale, scale == 0f), (Clock.Scale, time.IsPause()));

        // In the other two cases this dialog never paused anything, and resuming it must do no
        // harm. The wait is long enough for a return from death.
        time.Resume(dialog);
        rig.Game.Wait(4.5f);
        Assert.Equal((1f, true), (Clock.Scale, Player.IsAlive()));
    }

    [Fact]
    public void AnActorCannotReplaceOneThatIsRunning()
    {
        var refusal = Assert.Throws<InvalidOperationException>(rig.Bean<ISwimmingPlayerActor>().Play);
        Assert.Contains("Current actor:'DefaultPlayerActor', disturber:'SwimmingPlayerActor'", refusal.Message);
        Assert.IsAssignableFrom<IDefaultPlayerActor>(rig.Actor);
    }

    [Fact]
    public void AnEmptyActorIsRefusedAndTheCurrentOneStays()
    {
        var refusal = Assert.Throws<ArgumentException>(() => rig.Bean<ICurrentActorProcessor>().ProcessNewActor(null!));
        // The exact text also requires that no parameter name is given, because .NET would append
        // it to the message.
        Assert.Equal("Try set empty actor to processor", refusal.Message);
        Assert.IsAssignableFrom<IDefaultPlayerActor>(rig.Actor);
    }

    [Fact]
    public void TheActorWaitsWhileAMenuCoversTheGame()
    {
        // Drive runs no frame, so the driver has not been updated before the menu is reported
        // open. Afterwards a single frame must bring exactly one update.
        var driver = Drive();
        var canvases = rig.Bean<ICanvasManager>();
        canvases.IsMenuOverGame.Returns(true);
        rig.Game.Frames(3);
        driver.DidNotReceive().ProcessUpdate();

        canvases.IsMenuOverGame.Returns(false);
        rig.Game.Frames(1);
        driver.Received(1).ProcessUpdate();
    }

    [Fact]
    public void AGainOverSeveralLevelsIsOneLevelUpThatHealsAndIsSaved()
    {
        var experience = rig.Bean<ExpManager>();
        List<LevelEventParametrs> levelUps = [];
        experience.AddListener<PlayerLevelUpEvent>(levelUp => levelUps.Add(levelUp.LevelParametrs));
        rig.Hit(60);
        experience.AddExperience(Progression.ExperienceFor(3) + 100.3f);
        // One event spans the climb from level 1 to 3, instead of one event for each level.
        Assert.Equal([new(1, 3)], levelUps);
        Assert.Equal((10, 100f), (rig.Bean<IStorageManager>().SkillPoints, Player.GetPlayerHP()));

        // Resolving the manager again makes it take up its level and progress from what was saved.
        experience.PostResolved();
        Assert.Equal(3, experience.GetCurrentLevel());
        Assert.Equal(0.25f, experience.GetLevelProgress(), 0.0001f);
    }

    /// <summary>
    /// The harm runs at once and no frame passes, so the difference is its cost alone.
    /// </summary>
    float LossFrom(Action harm)
    {
        var before = Player.GetPlayerHP();
        harm();
        return before - Player.GetPlayerHP();
    }

    /// <summary>Makes an actor with a vehicle current, by way of a ragdoll that has stood up.</summary>
    IVehiclePlayerActor Drive()
    {
        var driver = Substitute.For<IVehiclePlayerActor>();
        // A substitute's Play does nothing by itself, so it is made to announce the driver as the
        // current actor, which the ragdoll relies on when it hands over.
        driver.When(actor => actor.Play()).Do(_ => rig.Bean<ICurrentActorProcessor>().ProcessNewActor(driver));
        var ragdoll = rig.Bean<IRagdollPlayerActor>();
        // A running actor cannot be replaced, so the present one has to die first. The ragdoll is
        // then given the driver as its successor and passes control to it once it has stood up.
        rig.Actor.PlayerDie();
        ragdoll.Play(driver);
        ragdoll.RagdollEndStandUp();
        return driver;
    }
}
