/*
 * Plays out scenes on a street in a running game and checks what NPCManager and the services
 * around it make of them: who gets one of the ten places to think, how a death is reported, who is
 * chased and who is removed. A test puts people on the street through StreetRig, harms them or
 * lets them aim, lets game time pass, and then reads their state or the calls that substituted
 * services received. Spawn yields a person whom NPCManager holds at once, while Loiter yields a
 * pedestrian whom a hit or a kick hands over to it. xUnit makes a new instance, and so a new
 * street, for each case.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Experience;
using Updraft.Game.Player.Water;
using Updraft.Game.World.Behaviours;
using Updraft.Game.World.Explosions;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Behaviour;
using Updraft.Game.World.Npcs.Behaviour.Decisions;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Pickups;
using Updraft.Game.World.Police;
using Updraft.Game.World.Sectors;
using static Updraft.Game.Tests.World.Npcs.StreetRig;

namespace Updraft.Game.Tests.World.Npcs;

public sealed class NPCManagerTests : IDisposable
{
    readonly StreetRig street = new();

    /// <summary>
    /// Disposing the rig is part of the test, since it fails the case if the game recorded an
    /// error.
    /// </summary>
    public void Dispose() => street.Dispose();

    [Fact]
    public void TenThinkAndTheRestWaitUntilOneFalls()
    {
        // He came first and stands nearer to the player than the ten, yet he is the one who waits:
        // the kind of person counts before distance and before the order of arrival.
        var bystander = street.Spawn(NpcIds.SimpleMan1, 3);
        var actors = Enumerable.Range(1, 10).Select(i => street.Spawn(NpcIds.Jo, 5 * i, 10)).ToList();
        Assert.All(actors, actor => Assert.Equal(NPCState.Smart, actor.CurrentState));
        Assert.Equal(NPCState.Waiting, bystander.CurrentState);

        // Somebody who waits has no animator to reel with.
        street.People.HitMelee(bystander.ID, PlayerID, 5, Vector3.Up, Vector3.Forward, DamageType.Blunt);
        // A death frees one of the ten places, and the bystander has a little over a second to
        // take it.
        street.Shoot(actors[0].ID, float.MaxValue);
        street.Game.Wait(1.1f);

        Assert.Equal(NPCState.Smart, bystander.CurrentState);
    }

    [Fact]
    public void AmongEqualsANewcomerNearThePlayerThinksAndNobodyTakesTurns()
    {
        // They stand 22 to about 24.2 metres from the player and are already one too many for the
        // ten places, so the newcomer can only think if he displaces somebody.
        var far = Enumerable.Range(0, 11).Select(i => street.Spawn(NpcIds.Jo, 22, i)).ToList();
        var near = street.Spawn(NpcIds.Jo, 3);
        // Taken after the newcomer has arrived, so that what his arrival changes is left out and
        // only a later swap among the far ones would show.
        var presenters = far.ConvertAll(npc => npc.Presenter);

        street.Game.Wait(3);

        Assert.Equal(NPCState.Smart, near.CurrentState);
        Assert.Equal(presenters, far.ConvertAll(npc => npc.Presenter));
    }

    [Fact]
    public void APedestrianWhoIsShotDeadIsReportedOnceAndStaysFiveSecondsAfterTheLastShot()
    {
        var id = street.Loiter(NpcIds.SimpleMan2, 5);
        street.Shoot(id, 20);
        // He starts with 60 health, so a shot of 20 leaves 40. The quest is given the new value
        // before the old one.
        street.Quests.Received(1).NPCChangeHPAction(id, PlayerID, Arg.Any<Vector3>(), FractionType.Civilian, 40, 60);

        street.Shoot(id, 40);
        street.Game.Wait(4);
        // This one hits a corpse: it must not report a second death, but it counts as a crime
        // again and restarts the five seconds.
        street.Shoot(id, 40);

        street.Quests.Received(1).NpcKilledAction(id, PlayerID, Arg.Any<Vector3>(), FractionType.Civilian);
        street.Bean<IExpManager>().Received(1).AddExperience(ExperienceGainEventType.KillNpc);
        Assert.Single(street.Bean<IPickupManager>().ReceivedCalls());
        // Calls whose first argument is no Criminal, or that have no argument, are dropped by
        // OfType, so that only the reported crimes are compared, in their order.
        Assert.Equal(
            [Criminal.RangeHitNPC, Criminal.KillNPC, Criminal.RangeHitNPC],
            street.Bean<IPoliceManager>().ReceivedCalls().Select(call => call.GetArguments().FirstOrDefault()).OfType<Criminal>());

        // This moment is 8.9 seconds after the death but 4.9 after the last shot, so a count that
        // began at the death would have removed him by now.
        street.Game.Wait(4.9f);
        Assert.True(street.People.IsContainsID(id));
        street.Game.Wait(0.2f);
        Assert.False(street.People.IsContainsID(id));
    }

    [Fact]
    public void AKickThrowsAPedestrianWhoLaterGetsUp()
    {
        var id = street.Loiter(NpcIds.Boxer1, 5);
        // The dialer finds whoever holds the id. NPCManager does not have him yet, which is why
        // Npc may only be asked after the kick.
        street.Bean<IUniversalDialer>().Dial<IKickableManager>(id).Kick(id, damage: 10, force: 15, new(5, 1, 0), Vector3.UnitX);
        var npc = street.Npc(id);
        Assert.Equal((NPCState.Ragdoll, npc.Info.MaxHealth - 10), (npc.CurrentState, npc.Status.CurrentHP));

        street.Game.Wait(0.8f);
        Assert.InRange(npc.Presenter.GetSourcePosition().X, 6, 12);
        street.Game.Wait(8);
        Assert.True(street.People.IsNPCAllRight(id));
    }

    [Fact]
    public void APedestrianFadesInButIsSolidOnceHandedOver()
    {
        var id = street.Loiter(NpcIds.Boxer1, 5);
        // Fetched while he is still a pedestrian and read again after the hand-over, so it is the
        // same renderer that has to turn solid.
        var figure = street.Bean<IPedestrianManager>().GetTargetTransform(id)!.Object.FindInChildren<SkinnedMeshRenderer>()!;
        street.Game.Wait(0.3f);
        Assert.InRange(Opacity(), 0.1f, 0.5f);

        street.Shoot(id, 1);
        Assert.Equal(1, Opacity());

        float Opacity() => figure.Parameter(MaterialKey.Color, Vector4.One).W;
    }

    /// <summary>The pellets of one blast land in one frame, and must not throw a body further than one bullet does.</summary>
    [Fact]
    public void ShotsInOneFrameThrowALyingBodyOnlyOnce()
    {
        var (once, thrice) = (street.Spawn(NpcIds.Jo, 5), street.Spawn(NpcIds.Jo, 5, z: 10));
        foreach (var npc in new[] { once, thrice })
            street.People.DropNPCToRagdoll(npc.ID, Vector3.Zero);
        // Time for both to fall and settle, so that the speed measured later comes from the shots
        // and not from the fall.
        street.Game.Wait(1.5f);

        Shoot(once, 1);
        Shoot(thrice, 3);
        street.Game.Frames(2);

        var (slow, fast) = (Speed(once), Speed(thrice));
        // Two bodies that both lay still would pass the comparison below, so the single shot has
        // to show an effect first.
        Assert.True(slow > 1, $"a shot barely moved the body, at {slow} m/s");
        Assert.InRange(fast, slow * 0.8f, slow * 1.25f);

        void Shoot(NPCContainer npc, int pellets)
        {
            // Read once, so that all the pellets strike the same point, with no frame between
            // them.
            var hips = npc.Presenter.GetSourcePosition();
            for (var i = 0; i < pellets; i++)
                street.People.Hit(npc.ID, PlayerID, 1, DamageType.Bullet, hips, Vector3.UnitX);
        }

        static float Speed(NPCContainer npc) => npc.NearestLimb(npc.Presenter.GetSourcePosition()).Velocity.Length();
    }

    [Fact]
    public void AFatalLandingEndsThePersonsFrameSoTheBodyGetsNoMapIcon()
    {
        var npc = street.Spawn(NpcIds.SimpleMan1, 5, y: 12);
        npc.Status.CurrentHP = 1;
        street.Game.Wait(0.2f);
        // Shows that he had an icon while he fell. Without it, None at the end could mean that he
        // never had one.
        Assert.Equal(MapIconType.RedDot, npc.Controller.CurrentMapIcon);

        street.Game.Wait(2);

        Assert.True(npc.Status.IsDead);
        Assert.Equal(MapIconType.None, npc.Controller.CurrentMapIcon);
    }

    [Fact]
    public void APersonWhoseOwnShotSendsThemBackToWaitDoesNothingMoreThatFrame()
    {
        // These ten fill all the places. They stand from x = 10 to x = 19, so the last of them is
        // the farthest from the player and the one to give way.
        var crowd = Enumerable.Range(0, 10).Select(i => street.Spawn(NpcIds.SimpleMan1, 10 + i, 10)).ToList();
        var shooter = crowd[^1];
        var guard = street.Loiter(NpcIds.Soldier1, 4);
        var afterShot = new CountingAction();
        shooter.BehaviourController.SetBehaviourGraph(new(new BehaviourState<NPCBehaviourController>("Fire")
        {
            // The guard who is hit is handed over and outranks the shooter, who is the last of the ten.
            Actions = [new ShotAt(guard, shooter.ID), afterShot],
        }));

        street.Game.Frames(1);

        // The shot hands the guard over in the middle of the shooter's own turn. The shooter loses
        // his place there and then, so his second action must not run, yet he keeps his graph and
        // its current state while he waits.
        Assert.Equal(NPCState.Smart, street.Npc(guard).CurrentState);
        Assert.Equal(NPCState.Waiting, shooter.CurrentState);
        Assert.Equal(0, afterShot.Runs);
        Assert.Equal("Fire", shooter.BehaviourController.CurrentState?.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheQuestHearsOfADeathThatNobodyCaused(bool drowns)
    {
        var npc = street.Spawn(NpcIds.Jo, 5);
        street.People.DropNPCToRagdoll(npc.ID, Vector3.Forward * 8);
        street.Game.Wait(0.9f);
        // Neither cause has anybody behind it: water everywhere, or a slab without a body of its
        // own, which lies 1.9 to 2.1 metres up and covers x from -5 to 15 and z from -10 to 10.
        if (drowns)
            street.Bean<IWaterManager>().GetWaterInteractionType(default).ReturnsForAnyArgs(WaterInteractionType.Underwater);
        else
            new SceneObject("Car").Add(new BoxCollider { Size = new(20, 0.2f, 20), Centre = new(5, 2, 0) });

        street.Game.Wait(4);

        street.Quests.Received(1).NpcKilledAction(npc.ID, RuntimeIds.None, Arg.Any<Vector3>(), FractionType.Civilian);
    }

    [Fact]
    public void APersonWhoseOwnLimbsStrikeHimDeadWasKilledByNobody()
    {
        var npc = street.Spawn(NpcIds.Jo, 5);
        street.People.DropNPCToRagdoll(npc.ID, Vector3.Zero);
        npc.Status.CurrentHP = 1;
        var limb = npc.Presenter.GetModel().FindInChildren<Collider>()!;

        // The same id and the same limb are on both sides of the contact, so the blow is his own.
        // It has to be reported with None as the killer, not with his own id.
        street.People.CollisionEnter(
            npc.ID, npc.ID, new Contact(limb, limb, Vector3.Up * 20, Vector3.Zero, new ContactPoint(npc.Position, Vector3.Up)));

        street.Quests.Received(1).NpcKilledAction(npc.ID, RuntimeIds.None, Arg.Any<Vector3>(), FractionType.Civilian);
    }

    [Fact]
    public void OnlyThoseWhomNoQuestHoldsAreLeftBehindAndOnlyActorsSurviveARestart()
    {
        var (free, held, actor) = (street.Spawn(NpcIds.Boxer1, 5), street.Spawn(NpcIds.Boxer1, 10), street.Spawn(NpcIds.Jo, 15));
        street.People.SetNPCRemovableInactiveSector(held.ID, false);
        street.People.SetNPCRemovableInactiveSector(actor.ID, false);
        // Replaces the rig's answer that a sector is active. From here on only the hold set by the
        // two calls above keeps anybody.
        street.Bean<ISectorManager>().IsInActiveSector(default).ReturnsForAnyArgs(false);

        street.Game.Frames(2);
        // The order counts too: the actor comes before the held boxer, although he was spawned
        // last.
        Assert.Equal([actor, held], street.People.People);
        street.Quests.Received(1).NPCRemoveFromInactiveSector(free.ID);

        // A restart does not heed the hold. Both had it, and only the boxer goes.
        street.People.RemoveAllNotQuestActorNPC();
        Assert.Equal([actor], street.People.People);
    }

    [Fact]
    public void SomebodyWhoWaitsFarFromThePlayerStaysWhileTheirSectorIsActive()
    {
        var actors = Enumerable.Range(1, 10).Select(i => street.Spawn(NpcIds.Jo, 2 * i, 5)).ToList();
        // He has to wait because the actors fill the ten places. At 150 metres he is still on the
        // floor, which reaches 200 metres from the origin.
        var bystander = street.Spawn(NpcIds.SimpleMan1, 150);

        street.Game.Wait(2);

        Assert.Equal(NPCState.Waiting, bystander.CurrentState);
        Assert.Contains(bystander, street.People.People);
        street.Quests.DidNotReceive().NPCRemoveFromInactiveSector(Arg.Any<int>());
    }

    [Fact]
    public void ARestartClearsPeopleFromTheLastSoTheFirstShellIsTheFirstHandedOutAgain()
    {
        var (first, second) = (street.Spawn(NpcIds.Boxer1, 5), street.Spawn(NpcIds.Boxer1, 10));
        var shell = first.Presenter;
        // If the two shared a shell, the check at the end could not tell which of them is handed
        // out first.
        Assert.NotSame(shell, second.Presenter);

        street.People.RemoveAllNotQuestActorNPC();

        Assert.Same(shell, street.Spawn(NpcIds.Boxer1, 15).Presenter);
    }

    /// <summary>A quest is about to place something at x = 10, with room for it within 4 metres.</summary>
    [Fact]
    public void ClearingAnAreaRemovesTheDeadAndMovesTheLivingOutOfIt()
    {
        // All three start inside the area, the standing one 1 metre from its centre and the others
        // about 1.4.
        var (standing, lying, dead) =
            (street.Spawn(NpcIds.Jo, 11), street.Spawn(NpcIds.Jo, 9, z: 1), street.Spawn(NpcIds.Jo, 10, z: -1));
        street.People.DropNPCToRagdoll(lying.ID, Vector3.Zero);
        street.Shoot(dead.ID, float.MaxValue);
        street.Game.Wait(0.5f);

        new AreaCleaner(street.Bean<IUniversalDialer>(), Masks.Clearable).Clear(new Vector3(10, 1, 0), 4);
        street.Game.Wait(0.2f);

        Assert.DoesNotContain(dead, street.People.People);
        // Measured on the ground, because the centre is given at a height of 1 metre and a lying
        // body is lower than a standing one.
        Assert.All([standing, lying], npc => Assert.True(
            Vector3.Distance(npc.Presenter.GetSourcePosition().Flat(), new Vector3(10, 0, 0)) > 4,
            $"{npc.Info.NPCName} in state {npc.CurrentState} to be out of the way"));
    }

    /// <summary>
    /// A civilian goes for the player only after a shot. The gangster needs no reason at 59 metres,
    /// but at 61 even a shot gives him none, so his reach ends in between. The policeman goes by
    /// the stars and not by the shot.
    /// </summary>
    [Theory]
    [InlineData(NpcIds.SimpleMan1, 10, false, 0, false)]
    [InlineData(NpcIds.SimpleMan1, 10, true, 0, true)]
    [InlineData(NpcIds.Asian2, 59, false, 0, true)]
    [InlineData(NpcIds.Asian2, 61, true, 0, false)]
    [InlineData(NpcIds.Police1Weak, 10, true, 0, false)]
    [InlineData(NpcIds.Police1Weak, 10, false, 1, true)]
    public void WhoGoesForThePlayer(string kind, float distance, bool wasShot, int stars, bool goesForPlayer)
    {
        street.Bean<IPoliceManager>().CurrentCriminalStars().Returns(stars);
        street.Game.Frames(3);
        var npc = street.Spawn(kind, distance);
        if (wasShot)
            street.Shoot(npc.ID, 1);

        // Asked with no frame after the shot, so the shot has to count at once.
        Assert.Equal(goesForPlayer, street.People.GetBestTargetForNPC(npc.ID).ID == PlayerID);
    }

    /// <summary>The player stands at the world's origin, which is also where nobody is written down.</summary>
    [Theory]
    [InlineData(RangeTarget.Player, 5f, false, false, true)]
    [InlineData(RangeTarget.Player, 5f, true, false, false)]
    [InlineData(RangeTarget.SelectedShootTarget, 5f, false, false, true)]
    [InlineData(RangeTarget.SelectedShootTarget, 45f, true, true, true)]
    [InlineData(RangeTarget.SelectedShootTarget, 55f, false, true, true)]
    public void NobodyAndTheOriginAreNoDistanceAway(RangeTarget target, float range, bool isGreater, bool aims, bool expected)
    {
        // The player is 30 metres away, but his place at the origin counts as distance 0, so
        // "within 5" holds and "beyond 5" does not. The mark is a real place at the root of 30² +
        // 40², which is 50 metres: beyond 45 and within 55.
        var npc = street.Spawn(NpcIds.Jo, 30);
        if (aims)
            npc.Controller.SetShootTarget(new SceneObject("Mark") { Transform = { Position = new(0, 0, 40) } }.Transform, default);

        Assert.Equal(expected, new RangeToTargetDecision(target, range, isGreater).GetDecision(npc.BehaviourController));
    }

    [Fact]
    public void AMarkAboveTheOriginIsNobodyWhenHeightIsLeftOut()
    {
        var npc = street.Spawn(NpcIds.Jo, 30);
        npc.Controller.SetShootTarget(new SceneObject("Mark") { Transform = { Position = new(0, 7, 0) } }.Transform, default);

        // Without its height the mark falls on the origin and counts as distance 0. With it, the
        // distance is the root of 30² + 7², about 30.8, which is not within 1.
        Assert.True(new RangeToTargetDecision(RangeTarget.SelectedShootTarget, 1, false, ExcludeYCoord: true)
            .GetDecision(npc.BehaviourController));
        Assert.False(new RangeToTargetDecision(RangeTarget.SelectedShootTarget, 1, false)
            .GetDecision(npc.BehaviourController));
    }

    [Fact]
    public void AnAttackerComesBeforeAnEnemyButAFriendIsForgiven()
    {
        var (gangster, friend, stranger) =
            (street.Spawn(NpcIds.Asian2, 50), street.Spawn(NpcIds.Asian2, 45), street.Spawn(NpcIds.Jo, 55));
        // A shot from one of his own kind leaves him on the player, whereas the same shot from the
        // stranger further down turns him away from the player.
        street.Shoot(gangster.ID, 1, shooter: friend.ID);
        street.Game.Wait(1.6f);
        Assert.Equal(PlayerID, street.People.GetBestTargetForNPC(gangster.ID).ID);

        street.Shoot(gangster.ID, 1, shooter: stranger.ID);
        street.Game.Wait(1.1f);
        Assert.Equal(stranger.ID, street.People.GetBestTargetForNPC(gangster.ID).ID);
    }

    [Fact]
    public void EveryKindCanFollowEveryGraph()
    {
        foreach (var kind in new[] { NpcIds.OldWoman1, NpcIds.Police1Weak, NpcIds.Soldier1, NpcIds.SoldierWithLauncher })
        {
            foreach (var graph in Enum.GetValues<NPCBehaviourType>())
            {
                // The number of the graph sets the place, three metres apart, so that no two of
                // them start on one spot.
                var npc = street.Spawn(kind, 3 + (int)graph * 3);
                street.People.SetNPCBehaviour(npc.ID, graph);
                street.Shoot(npc.ID, 1);
            }

            street.Game.Wait(2);
            Assert.Empty(street.Game.Errors);
            foreach (var npc in street.People.People.ToList())
                Assert.Equal(npc.Info.PreferedIconType, npc.Controller.CurrentMapIcon);
            street.People.RemoveAllNotQuestActorNPC();
        }
    }

    /// <summary>
    /// Strikes from within the shooter's own turn. The dialer is asked at that moment, so the hit
    /// goes to whichever manager holds the victim then.
    /// </summary>
    sealed class ShotAt(int victim, int shooter) : IAction<NPCBehaviourController>
    {
        public void DoAction(NPCBehaviourController runner) =>
            runner.Services.Dialer.Dial<IHitReceiverManager>(victim)
                .Hit(victim, shooter, 1, DamageType.Bullet, Vector3.Up, Vector3.Forward);
    }

    /// <summary>
    /// Listed behind ShotAt in the same state, so a count of zero shows that the list was broken
    /// off after the shot.
    /// </summary>
    sealed class CountingAction : IAction<NPCBehaviourController>
    {
        public int Runs { get; private set; }

        public void DoAction(NPCBehaviourController runner) => Runs++;
    }
}
