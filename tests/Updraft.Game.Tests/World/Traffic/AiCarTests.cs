/*
 * Runs smart cars in a traffic rig to check how crews leave them, how cars pass between the AI and
 * the traffic manager, when they are removed, and how they get away from obstacles. Cars come from
 * the rig or straight from the manager; the tests then let time pass and read the car's container,
 * or the calls that the substituted quest and NPC managers received. A car that has to last
 * through a test is first marked as not removable, since empty cars are otherwise taken away
 * within a few frames.
 */
using NSubstitute;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Tests.World.Traffic;

public sealed class AiCarTests : IDisposable
{
    readonly TrafficRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(9, 2, 0)]
    [InlineData(14, 0.8f, 2)]
    public void ACrewStepsOutOfASlowCarAndIsThrownFromAFastOne(float speed, float seconds, int ragdolls)
    {
        var car = rig.SpawnCrewed();
        rig.AiCars.SetCarRemovableInactiveSector(car.ID, false);
        car.Body.Velocity = Vector3.Forward * speed;
        rig.Wait(0.05f);

        // Stops a tenth of a second short of the expected time, when the driver must still be in
        // and the player kept out. The 0.2 seconds below then carry it past that moment, so the
        // time is pinned down from both sides.
        Eject(car, seconds - 0.1f);
        Assert.True(car.HasDriver);
        Assert.False(rig.AiCars.IsPlayerCanGetInVehicle(car.ID));
        Eject(car, 0.2f);

        Assert.True(car.Crew.IsEmpty);
        // Both occupants are handed over at either speed; only the fast car turns them into
        // ragdolls as well.
        rig.Bean<INPCManager>().ReceivedWithAnyArgs(2).TakeControllAboveNPC(default!, default!);
        rig.Bean<INPCManager>().ReceivedWithAnyArgs(ragdolls).DropNPCToRagdoll(default, default);
    }

    [Fact]
    public void AnOccupantIsDrawnOnlyFromNearbyAndFromAfarAgainOnceOut()
    {
        var car = rig.SpawnCrewed();
        // Collected while the occupant is still seated, because the seat no longer leads to the
        // model once it is empty.
        var renderers = car.Crew.PresenterAt(0)!.GetModel().FindAllInChildren<Renderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        Assert.All(renderers, renderer => Assert.InRange(renderer.DrawDistance, 1, 100));

        rig.AiCars.SetCarRemovableInactiveSector(car.ID, false);
        // A little more than the two seconds that a crew needs to step out.
        Eject(car, 2.2f);
        Assert.True(car.Crew.IsEmpty);
        Assert.All(renderers, renderer => Assert.Equal(float.PositiveInfinity, renderer.DrawDistance));
    }

    [Fact]
    public void AChangeOfOwnerKeepsTheLivingAtTheWheelAndTheDeadSlumped()
    {
        // Their pooled presenters have last shown riders.
        rig.AiCars.RemoveVehicleControl(rig.SpawnCrewed(VehicleIds.Chopper).ID);
        var status = rig.AiCars.RemoveVehicleControl(rig.SpawnCrewed().ID)!;
        // The status carries the crew from one manager to the next. It belongs to neither at this
        // point, so the death has to show when the next one seats them.
        status.NpcStatus![1]!.IsDead = true;

        rig.Traffic.AddVehicleControl(status);
        Assert.Same(status.Info.GetInCarNPCAnimator(NpcIds.Boxer1), rig.Traffic.Cars[0].Crew.PresenterAt(0)!.Animator.Controller);
        // Back to the first manager, so that the crew is seated anew for a second time before the
        // animations are compared.
        rig.AiCars.AddVehicleControl(rig.Traffic.RemoveVehicleControl(status.VehicleID)!);
        rig.Wait(0.1f);

        var crew = rig.AiCars.Cars.Single().Crew;
        Assert.NotEqual("DeadInCar", crew.PresenterAt(0)!.Animator.CurrentState().Name);
        Assert.Equal("DeadInCar", crew.PresenterAt(1)!.Animator.CurrentState().Name);
    }

    [Fact]
    public void EmptyCarsGoBackToTheTrafficInTurnEveryOtherFrame()
    {
        int[] ids = [.. Enumerable.Range(0, 3).Select(i =>
            rig.AiCars.SpawnSmartCarEmpty(VehicleIds.Sedan, new Vector3(-40 + 10 * i, 0, -60), Quaternion.Identity))];

        var gone = "";
        for (var frame = 0; frame < 6; frame++)
        {
            rig.Game.Frames(1);
            // Adds one digit per frame, the number of cars gone so far.
            gone += ids.Length - rig.AiCars.Cars.Count;
        }

        // One car goes every second frame, but the first may go in the first frame or the second:
        // "112233" and "011223" are the same rhythm, one frame apart.
        Assert.Contains(gone, (string[])["112233", "011223"]);
        Received.InOrder(() => Array.ForEach(ids, rig.Bean<IQuestManager>().VehicleRemoveFromInactiveSector));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarThatIsWreckedOrClearedAwayTakesItsBalloonAlong(bool isWrecked)
    {
        var car = rig.SpawnCrewed();
        rig.AiCars.AttachAerostat(car.ID, car.Root.Position + Vector3.Up);
        // Kept now, because the controller that leads to the balloon is gone from the status
        // afterwards.
        var balloon = car.Status.AerostatController!.Ballon!.ID;

        if (isWrecked)
            rig.AiCars.Hit(car.ID, RuntimeIds.None, car.Info.DefaultHealth, DamageType.Collision, car.Root.Position, Vector3.Down);
        else
            rig.AiCars.ClearAreaFromObject(car.ID, car.Root.Position, radius: 5);

        Assert.Empty(rig.AiCars.Cars);
        Assert.Null(car.Status.AerostatController);
        Assert.False(rig.Bean<IAerostatManager>().IsContainsID(balloon));
    }

    [Fact]
    public void ACarThatDrivesIntoAWallBacksAwayAndTriesAgain()
    {
        var start = new Vector3(-40, 0, -60);
        var id = rig.AiCars.SpawnSmartCarEmpty(VehicleIds.Sedan, start, Quaternion.Identity);
        rig.AiCars.SetCarRemovableInactiveSector(id, false);
        rig.Wait(0.2f);
        var car = rig.AiCars.Cars.Single();
        var ahead = car.Root.Forward;
        var wall = new SceneObject("Wall").Add(new BoxCollider { Size = new(30, 4, 2) });
        // The wall is 2 m thick, so its face is 10 m from the start, while the way leads 60 m
        // ahead straight through it.
        wall.Transform.Pose = new Pose(start + ahead * 11, car.Root.Rotation);
        car.Autopilot.SetWayPoints([start + ahead * 60]);

        // How far along the way it is, every tenth of a second.
        List<float> trace = [];
        // Fifteen seconds in all, for driving up, backing away and setting off again.
        for (var i = 0; i < 150; i++)
        {
            rig.Wait(0.1f);
            trace.Add(Vector3.Dot(car.Root.Position - start, ahead));
        }

        // Its first go at the wall: later goes may come nearer it.
        var atWall = trace.FindIndex(along => along > 7);
        Assert.True(atWall >= 0, $"it stopped {trace.Max()} m along, short of the wall");
        // The farthest point of the first go is looked for from the wall on, and the point to
        // which the car backed away from there on. Searching the whole trace could mix up separate
        // goes.
        var farthest = Turn(trace, atWall, 1);
        Assert.True(farthest >= 0, "it never backed away");
        var backedTo = Turn(trace, farthest, -1);
        Assert.True(backedTo >= 0, "it never tried again");
        Assert.True(trace[farthest] - trace[backedTo] > 2, $"it backed away only {trace[farthest] - trace[backedTo]} m");
    }

    /// <summary>
    /// The sample from which on a trace, going forward (1) or back (-1), turns by half a metre the other way, or -1 if it never
    /// does. Lesser jolts in between, such as those of a car that rocks against a wall, are not turns.
    /// </summary>
    static int Turn(List<float> trace, int from, int sign)
    {
        var extreme = from;
        for (var sample = from; sample < trace.Count; sample++)
        {
            // With the samples 7, 8, 7.8 and 7.4 going forward, the drop of 0.2 is passed over and
            // the drop of 0.6 ends the search. The answer is the index of the 8, not of the sample
            // that gave the turn away.
            if (sign * (trace[extreme] - trace[sample]) > 0.5f)
                return extreme;
            // Only real progress moves the extreme, so of equal samples the first is kept.
            extreme = sign * (trace[sample] - trace[extreme]) > 0 ? sample : extreme;
        }
        return -1;
    }

    /// <summary>The quest waits on a car that leads the player, so however long it is wedged, its crew stays at the wheel.</summary>
    [Fact]
    public void ACarOnTheQuestRouteKeepsTryingInABlindAlleyAndDrivesOnOnceItOpens()
    {
        var car = rig.SpawnCrewed();
        rig.AiCars.SetCarRemovableInactiveSector(car.ID, false);
        var (start, ahead) = (car.Root.Position, car.Root.Forward);
        var alley = new SceneObject("Alley");
        alley.Transform.Pose = new Pose(start, car.Root.Rotation);
        // Seen from the car, the end wall is 11 m ahead and the side walls run from 8 m behind to
        // 12 m ahead, 7 m apart, so the only way out is backwards.
        Wall(alley, new(0, 0, 11), new(9, 4, 1));
        Wall(alley, new(-4, 0, 2), new(1, 4, 20));
        Wall(alley, new(4, 0, 2), new(1, 4, 20));
        rig.Bean<IQuestManager>().GetQuestWayPoints().Returns([start + ahead * 40]);
        rig.AiCars.SetCarBehaviour(car.ID, CarBehaviourType.QuestWayPointsCar);

        // Long enough for many attempts; a crew that gave up would have left the car by now.
        rig.Wait(45);
        Assert.True(car.HasDriver, "the crew gave up the route");
        // The walls are children of the alley and go with it, which opens the way to the point 40
        // m ahead.
        alley.Destroy();
        rig.Wait(30);
        Assert.True(car.Autopilot.LastWaypointReached, $"it never drove on, but stands {Vector3.Dot(car.Root.Position - start, ahead)} m along");
    }

    /// <summary>
    /// The collider is raised by half its height, so that a wall 4 m high stands on the ground
    /// instead of being sunk halfway into it.
    /// </summary>
    static void Wall(SceneObject parent, Vector3 centre, Vector3 size) =>
        parent.AddChild("Wall", centre).Add(new BoxCollider { Size = size, Centre = Vector3.Up * size.Y / 2 });

    void Eject(CarContainer car, float seconds)
    {
        // Proceed is called once per frame until the given game time is over, about twelve times
        // for 0.2 seconds. A second call takes up the ejection where the first left it.
        for (var end = Clock.Now + seconds; Clock.Now < end; rig.Wait(1 / 60f))
            car.Ejection.Proceed();
    }
}
