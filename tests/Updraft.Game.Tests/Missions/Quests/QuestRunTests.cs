/*
 * Plays scripted quests through the real quest service and checks how tasks follow one another,
 * fail, talk and finish. Each test starts a script on its own QuestRig, reports what would happen
 * in the world, such as kills, wounds, getting into a car or clicks in a dialog, and lets frames
 * or seconds pass where a task needs them. It then looks at the current task, at whether the quest
 * is finished, or at the calls the substitutes received. Disposing the rig fails a test whose game
 * recorded errors.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Content.Characters.Controllers;
using Updraft.Content.City.Plan;
using Updraft.Content.Quests;
using Updraft.Content.Quests.Scripting;
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.App.GameModes;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Missions.Quests.Tasks.Balloons;
using Updraft.Game.Missions.Quests.Tasks.Fights;
using Updraft.Game.Missions.Quests.Tasks.Flow;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.Missions.Quests.Tasks.Switches;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Pickups;
using static Updraft.Game.Tests.Missions.Quests.QuestRig;

namespace Updraft.Game.Tests.Missions.Quests;

public sealed class QuestRunTests : IDisposable
{
    readonly QuestRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void FailingTheFirstTaskFailsTheQuestAndLeavesNoDescription()
    {
        // The player sits in no car, so the drive fails at once, and with no earlier task to step
        // back to the quest fails with it.
        rig.Start(Script().DriveTo(Places.Plaza));

        Assert.False(rig.Quests.IsQuestRunning || rig.Quests.IsQuestFinished(QuestIds.Robbery) || rig.Quests.IsShowingPanel);
        rig.Bean<ISoundManager>().Received(1).Play(SoundType.QuestFail);
    }

    [Fact]
    public void LeavingTheCarStepsBackOverInstantTasksEveryTime()
    {
        // Forgetting the police and starting the clock end at once. Stepping back from the drive
        // onto either would lead straight forward to the drive again, so both must be passed over
        // to reach the car task.
        rig.Start(Script().TakeCar(VehicleIds.Van, Places.Plaza).PoliceForget().StartClock(60).DriveTo(Places.Home));
        // Repeated because something left over from one attempt might only spoil the next.
        // ReachPoint must be null each time, or the abandoned drive would still have a point to
        // reach.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            rig.Player.IsPlayerCarDrive().Returns(true);
            rig.Quests.PlayerGetInVehicleAction(rig.World.Vehicles.QuestCarID, VehicleIds.Van);
            Assert.IsType<DriveToPointTask>(rig.Quests.CurrentTask);

            rig.Player.IsPlayerCarDrive().Returns(false);
            rig.Quests.PlayerGetOutVehicleAction(default);
            Assert.IsType<GetIntoSpawnedCarTask>(rig.Quests.CurrentTask);
            Assert.Null(rig.World.Checks.ReachPoint);
        }
    }

    [Fact]
    public void AFinishedTaskTakesNoMoreEventsAndTheClockWaitsForItsDialog()
    {
        // The first kill finishes the fight and opens the dialog before any frame has passed, so
        // all 5 seconds are left. The kill of 7 comes while the dialog is open and must not move
        // the quest on. Then 10 seconds pass, twice what the clock holds, and it must still read 5
        // once the dialog is closed.
        rig.Start(Script().StartClock(5).Guards(Places.Plaza, NpcIds.Asian1).DefeatThem().Talk("Done", Speakers.You).Wait(60));
        rig.Kill(rig.World.People.SpawnedQuestNPCIDs[0]);
        rig.Kill(7);
        rig.Game.Wait(10);
        rig.Bean<IDialogUIController>().OnContinueClick();

        Assert.False(rig.Bean<IDialogView>().IsActive());
        Assert.IsType<EmptyWaitTask>(rig.Quests.CurrentTask);
        Assert.True(rig.Quests.GetQuestTimer(out float left) && left == 5);
    }

    [Fact]
    public void DialogsThatOpenTogetherPlayInTurnAndLeaveTimeRunning()
    {
        var (text, controller) = (rig.Panels.QuestDescriptionText, rig.Bean<IDialogUIController>());
        // The script names "Second" before "First", since it is the opening text of the task that
        // Talk follows, yet "First" must be shown first.
        rig.Start(Script().Wait(0)
            .Do(() => new ClearCriminalTask { StartDialogText = new(Speakers.Ballast.Says("Second")) }).Talk("First", Speakers.You)
            .Do(() => new EmptyWaitTask { StartDialogText = new(Speakers.You.Says("Third")) }));
        rig.Game.Frames(2);

        foreach (string line in (string[])["Quests/Test/First1", "Second", "Third"])
        {
            // Text and time scale are compared together, as time must stay stopped from one dialog
            // to the next. No frame runs between a click and the next check, so the following line
            // must appear at once. The first text is a key because the rig's translation returns
            // its argument.
            Assert.Equal((line, 0f), (text.Text, Clock.Scale));
            controller.OnExitClick();
        }

        Assert.Equal(1, Clock.Scale);
        Assert.IsType<EmptyWaitTask>(rig.Quests.CurrentTask);
    }

    /// <summary>
    /// Time stops for a talk, but his legs come to rest as he listens, and his steps may not carry him off meanwhile. Afterwards
    /// they are as they were: on his way to a car's door, where only the start of the walk lets them carry him, or standing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HisLegsComeToRestWhileHeTalksAndAreGivenBackAsTheyWere(bool wasCarriedBySteps)
    {
        var legs = new SceneObject("Legs").Add(
            new Animator { Controller = SeatControllers.Car.PlayerEntering, AppliesRootMotion = wasCarriedBySteps });
        // Starting from 1 makes the 0 found after 60 frames a result of the talk. Those frames
        // pass at a time scale of 0.
        legs.SetFloat(HumanoidAnimation.Forward, 1);
        rig.Player.GetCurrentPlayerPresenter().GetAnimator().Returns(legs);
        rig.Start(Script().Wait(0).Talk("First", Speakers.You));
        rig.Game.Frames(60);

        Assert.Equal((0f, 0f, false), (Clock.Scale, legs.GetFloat(HumanoidAnimation.Forward), legs.AppliesRootMotion));
        rig.Bean<IDialogUIController>().OnExitClick();
        // Unscaled time must be off again, or the legs would go on moving through a later pause.
        Assert.Equal((wasCarriedBySteps, false), (legs.AppliesRootMotion, legs.UsesUnscaledTime));
    }

    [Fact]
    public void AQuestIsCompletedBeforeItsLastTaskSwitchesTheMode()
    {
        // Records the state at the very moment the mode is switched, since a look afterwards could
        // not tell which came first. It also stays false if the mode is never switched.
        bool wasCompleted = false;
        rig.Bean<IGameModeManager>().When(modes => modes.RunGameMode(GameModeType.GlobalGame))
            .Do(_ => wasCompleted = rig.Quests.IsQuestFinished(QuestIds.Robbery));
        rig.Start(Script().Do(() => new RunGameModeTask { ModeType = GameModeType.GlobalGame }));

        Assert.True(wasCompleted);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void DeathsDuringAnEarlierTaskCount(int killed, bool completes)
    {
        // Both guards are dealt with during the one-second wait, before the task that counts them
        // is current. With one killed, the other is merely removed with his sector, which must not
        // pass for a death, so the quest stays open. With two killed, the removal of the second
        // comes after his death and takes nothing back.
        rig.Start(Script().Guards(Places.Plaza, NpcIds.Asian1, NpcIds.Asian2).Wait(1).DefeatThem());
        int[] crew = [.. rig.World.People.SpawnedQuestNPCIDs];
        Array.ForEach(crew[..killed], rig.Kill);
        rig.Quests.NPCRemoveFromInactiveSector(crew[1]);
        rig.Game.Wait(1.1f);

        Assert.Equal(completes, rig.Quests.IsQuestFinished(QuestIds.Robbery));
    }

    [Fact]
    public void AWoundedPersonDropsOneItemAndLeftoversVanish()
    {
        var pickups = rig.Bean<IPickupManager>();
        rig.Start(Script().Do(() => new CollectItemFromNPCFactionTask
        {
            PickupName = PickupIds.Notebook,
            NpcFraction = FractionType.Gangster,
            DropItemIfDie = false,
            PercentHPDrop = 20,
        }));

        int player = rig.Player.GetPlayerID();
        // Four wounds must yield a single item. Person 1 is hurt twice but drops no more than one,
        // person 2 still has 21 of 100 where the limit is 20 percent, and person 3 is hurt by 99,
        // not by the player.
        foreach (var (victim, attacker, health) in new[] { (1, player, 20.5f), (1, player, 10), (2, player, 21), (3, 99, 5) })
            rig.Quests.NPCChangeHPAction(victim, attacker, default, FractionType.Gangster, health, 100);
        // Only the event is reported and nothing takes the pickup out of the world, so finishing
        // the quest must remove it.
        rig.Quests.PickUpQuestItemAction(PickupIds.Notebook, 1);

        pickups.ReceivedWithAnyArgs(1).CreatePickupNonConsumable("", 0, default, default, false);
        pickups.ReceivedWithAnyArgs(1).RemovePickup(0);
        Assert.True(rig.Quests.IsQuestFinished(QuestIds.Robbery));
    }

    /// <summary>
    /// Somebody who falls against a bollard drops the item beside it, where the player can walk up to it, not inside it,
    /// however the item rolls. Without anything in the way it lies within a metre of where they fell.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemDroppedAgainstABollardLiesBesideIt(bool isBollardThere)
    {
        var fell = new Vector3(3, 0, 4);
        if (isBollardThere)
        {
            // The box is centred one metre above the place of the fall and is 2 high, so it stands
            // on the ground there, with its sides 1.3 metres away.
            var bollard = new SceneObject("Bollard") { Layer = Layers.Prop, Transform = { Position = fell + Vector3.Up } };
            bollard.Add(new BoxCollider { Size = new(2.6f, 2, 2.6f) });
        }

        rig.Game.Frames(1);
        var pickups = rig.Bean<IPickupManager>();
        rig.Start(Script().TakeNotebooks(1, FractionType.Gangster));
        rig.Quests.NpcKilledAction(1, rig.Player.GetPlayerID(), fell, FractionType.Gangster);

        // Single also checks that just one item was dropped. Its position is the third argument,
        // and both points are compared on the plan, so height does not count.
        var away = Vector2.Distance(((Vector3)pickups.ReceivedCalls().Single().GetArguments()[2]!).OnPlan(), fell.OnPlan());
        Assert.Equal(isBollardThere, away > 1.3f);
        // The limit of 2.3 is the 1.3 metres to the bollard's side plus the one metre allowed
        // without it.
        Assert.InRange(away, 0, isBollardThere ? 2.3f : 1);
    }

    /// <summary>
    /// A delivered car is booked as such, which takes its mark away, whether it is dropped or left afloat. One left afloat is still
    /// on the rope, and so it is what arrives at the next point as well; walking there with nothing on the rope does nothing.
    /// </summary>
    [Fact]
    public void ADeliveredCarLosesItsMarkAndOneLeftAfloatIsTowedOn()
    {
        // The first place is the origin, where the player is until his position is set, so he is
        // at the first point from the start. The other lies 100 metres off.
        var (here, there) = (new Place(), new Place(Vector3.UnitX * 100, 0));
        rig.Start(Script().Car(VehicleIds.Van, here).Car(VehicleIds.Taxi, here).TowTo(here, staysAfloat: true).TowTo(there));
        int[] cars = [.. rig.World.Vehicles.SpawnedVehiclesIDs];
        // The player is already at the point but has nothing on the rope, so these frames must not
        // finish the task.
        rig.Game.Frames(5);
        Assert.IsType<BringAerostatCarTo>(rig.Quests.CurrentTask);

        rig.Quests.VehicleWasAttachAerostat(cars[0]);
        rig.Quests.AerostatObjectBinded(cars[0]);
        rig.Game.Frames(5);
        Assert.Equal((true, false), (rig.World.Cargo.IsDelivered(cars[0]), rig.World.Cargo.IsDelivered(cars[1])));
        rig.Bean<IAerostatManager>().DidNotReceiveWithAnyArgs().ForceBlow(0);

        // Only the player's position changes and no car is attached again. The first car must
        // therefore count as arriving here too, and this time it is dropped, while the second is
        // never towed and does not hold up the quest.
        rig.Player.GetPlayerPosition().Returns(there.Position);
        rig.Game.Frames(5);

        rig.Bean<IAerostatManager>().Received(1).ForceBlow(cars[0]);
        Assert.True(rig.Quests.IsQuestFinished(QuestIds.Robbery));
    }
}
