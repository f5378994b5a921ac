/*
 * Exercises getting into, driving, leaving and losing vehicles, mostly from the outside: a test
 * builds a DriverRig, presses inputs or deals hits, lets time run, and then looks at which actor
 * the player has and who owns the vehicle. The actor's type is the main evidence of the phase,
 * going from walking to the car, through the door, to driving, or to a ragdoll. A lethal hit at
 * the wheel opens an offer of revival, and the wreck follows only when the test declines it. The
 * tank steering test needs no rig, as it calls a pure calculation.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Water;
using Updraft.Game.Tests.Player;
using Updraft.Game.Vehicles.Actors;
using Updraft.Game.Vehicles.Actors.Doors;
using Updraft.Game.Vehicles.Actors.Driving;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.Vehicles.Presenters.Models;
using Updraft.Game.Vehicles.Wrecks;
using Updraft.Game.World.Npcs.Presenters;
using Updraft.Game.World.PlacedVehicles;
using Updraft.Game.World.Police;

namespace Updraft.Game.Tests.Vehicles.Actors;

public sealed class VehicleActorTests
{
    /// <summary>
    /// The sedan belongs to the rig's CarPark and the other three to the special vehicle manager,
    /// which is why tests branch on the sedan.
    /// </summary>
    public static TheoryData<string> Kinds => [VehicleIds.Sedan, VehicleIds.Tank, VehicleIds.HelicopterShark, VehicleIds.Aircraft];

    [Theory, MemberData(nameof(Kinds))]
    public void ADeadPlayerCannotGetOutAndHisVehicleIsHandedOn(string kind)
    {
        using var rig = new DriverRig(kind);
        rig.GetIn();
        rig.Rig.Player.CallDie();
        // The press comes after death but before the ragdoll takes over, so the driving actor must
        // ignore it.
        rig.Interact();
        Assert.IsAssignableFrom<DrivingPlayerActor>(rig.Actor);

        // Death slows time down.
        var death = Clock.Now;
        // Wait counts frames, not game seconds, so a single Wait(1.1f) would fall short under
        // slowed time. The loop goes by the game clock instead.
        while (Clock.Now < death + 1.1f)
            rig.Wait(0.1f);
        Assert.IsAssignableFrom<IRagdollPlayerActor>(rig.Actor);
        var id = rig.Vehicle.VehicleID;
        Assert.True(kind == VehicleIds.Sedan ? rig.Cars.IsContainsID(id) : rig.Bean<ISpecialVehicleManager>().IsContainsID(id));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ARepairLastsAndALethalBlowWaitsForTheOffer(string kind)
    {
        using var rig = new DriverRig(kind);
        rig.GetIn();
        var full = rig.Vehicle.CurrentHealth;
        // 200 lost, 150 repaired and 10 lost again leave the vehicle 60 below full. The last small
        // hit would expose a repair that was overwritten by an older health value.
        rig.Hit(200);
        ((IPlayerActorWithVehicle)rig.Actor).RepairVehicle(150);
        rig.Hit(10);
        Assert.Equal(full - 60, rig.Vehicle.CurrentHealth, 0.01f);

        // Only full - 60 is left, so this blow is lethal, yet health stays above zero while the
        // offer is open.
        rig.Hit(full);
        Assert.True(rig.Vehicle.CurrentHealth > 0 && rig.Rig.Player.IsAlive());
        rig.DeclineRevival!();
        Assert.False(rig.Rig.Player.IsAlive());
        rig.Bean<IDestroyedVehiclesManager>().Received(1).DestroyVehicle(rig.Vehicle);
        // Quests hear of the loss of the sedan, but not of the special vehicles.
        rig.Bean<IQuestManager>().Received(kind == VehicleIds.Sedan ? 1 : 0).VehicleWasDestroy(rig.Vehicle.VehicleID);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void APlayerWhoseHealthIsHeldFastIsThrownClearOfHisWreck(string kind)
    {
        using var rig = new DriverRig(kind);
        rig.GetIn();
        rig.Rig.Player.FreezeHp(true);
        // Ten times the remaining health is lethal for any of the kinds.
        rig.Hit(rig.Vehicle.CurrentHealth * 10);
        rig.DeclineRevival!();

        Assert.True(rig.Rig.Player.IsAlive());
        Assert.IsAssignableFrom<IRagdollPlayerActor>(rig.Actor);
        // With no parent, his body is no longer carried by the vehicle that has just been
        // destroyed.
        Assert.Null(rig.Rig.Player.GetCurrentPlayerPresenter().GetTransform().Parent);
        rig.Bean<IDestroyedVehiclesManager>().Received(1).DestroyVehicle(rig.Vehicle);
    }

    [Fact]
    public void DecliningTheOfferSparesACarThatWasLeftMeanwhile()
    {
        using var rig = new DriverRig();
        rig.GetIn();
        rig.Hit(10_000);
        // He gets out while the offer is still open, so the stored callback runs when he is no
        // longer the driver and must harm neither him nor the car.
        rig.Interact();
        rig.Wait(3);
        rig.DeclineRevival!();
        Assert.True(rig.Rig.Player.IsAlive() && rig.Vehicle.CurrentHealth > 0 && rig.Cars.IsContainsID(rig.Vehicle.VehicleID));
    }

    [Fact]
    public void ARestartAtTheWheelLeavesTheCarBehind()
    {
        using var rig = new DriverRig();
        rig.GetIn();
        // Teleporting the driver moves the car as well. The distance from the spawn point then
        // shows whether the reset brought back the player alone.
        rig.Rig.Player.TeleportPlayer(new Vector3(60, 0, 60), Quaternion.Identity);
        rig.Wait(0.5f);
        rig.Rig.Player.ResetPlayer();
        rig.Wait(0.5f);

        Assert.IsAssignableFrom<IDefaultPlayerActor>(rig.Actor);
        Assert.InRange(Vector3.Distance(rig.Rig.Player.GetPlayerPosition(), PlayerRig.Spawn), 0, 0.5f);
        Assert.True(rig.Cars.GetVehiclePositionAndRotation(rig.Vehicle.VehicleID, out var position, out var rotation));
        // An up component above 0.99 allows a lean of about 8 degrees, so the car must have been
        // left standing upright.
        Assert.True(position.X > 59 && (rotation * Vector3.Up).Y > 0.99f);
    }

    [Theory]
    [InlineData(DamageType.Bullet, 0, true)]
    [InlineData(DamageType.Bullet, 1.5f, false)]
    [InlineData(DamageType.Simple, 0, false)]
    public void AShotInLineWithTheRiderHurtsHimAndNotTheBike(DamageType type, float missBy, bool hurtsRider)
    {
        using var rig = new DriverRig(VehicleIds.Chopper);
        rig.GetIn();
        var (player, bike) = (rig.Rig.Player, rig.Vehicle);
        var (riderHealth, bikeHealth) = (player.GetPlayerHP(), bike.CurrentHealth);
        // The shot starts 0.4 m to the side and flies along x, so missBy shifts its line along z:
        // at 0 it passes through the rider, at 1.5 it goes by him.
        var from = player.GetPlayerPosition() + new Vector3(-0.4f, 0.5f, missBy);

        ((IHitReceiverManager)rig.Actor).Hit(bike.VehicleID, RuntimeIds.None, 20, type, from, Vector3.Right);

        // Exactly one of the two must be hurt. Simple damage goes to the bike even when it is in
        // line with the rider.
        Assert.Equal(hurtsRider, player.GetPlayerHP() < riderHealth);
        Assert.Equal(!hurtsRider, bike.CurrentHealth < bikeHealth);
    }

    [Fact]
    public void ADialogKeepsItsCamera()
    {
        using var rig = new DriverRig();
        rig.GetIn();
        var camera = rig.Bean<ICameraManager>();
        camera.GetCurrentMode()!.GetName().Returns(CameraBehaviourNames.DialogCameraName);
        // Drops the mode changes made while getting in, so that only calls made during the dialog
        // count.
        camera.ClearReceivedCalls();
        rig.Wait(0.1f);
        camera.DidNotReceiveWithAnyArgs().SetMode("", "");
    }

    [Fact]
    public void EveryCameraModeThatTheCarTakesIsToldItsSize()
    {
        using var rig = new DriverRig();
        var camera = rig.Bean<ICameraManager>();
        var mode = "";
        List<string> calls = [];
        // The assignment inside Add also feeds GetName below, so the car reads back the mode that
        // it last set. Without that, the substitute would go on reporting a mode that the car
        // never chose.
        camera.WhenForAnyArgs(manager => manager.SetMode("", "", false)).Do(call => calls.Add(mode = call.ArgAt<string>(0)));
        camera.WhenForAnyArgs(manager => manager.SetFollowTargetBounds(default, default)).Do(_ => calls.Add("bounds"));
        camera.GetCurrentMode()!.GetName().Returns(_ => mode);
        rig.GetIn();

        // Leaves only the switches caused by the water. Comparing the whole list also rules out a
        // mode set again on later frames.
        calls.Clear();
        var water = rig.Bean<IWaterManager>();
        water.GetWaterInteractionType(default).ReturnsForAnyArgs(WaterInteractionType.Underwater);
        rig.Wait(0.5f);
        water.GetWaterInteractionType(default).ReturnsForAnyArgs(WaterInteractionType.None);
        rig.Wait(0.5f);
        Assert.Equal(
            [CameraBehaviourNames.CarInWaterCameraName, "bounds", CameraBehaviourNames.ThirdPersonCarCameraName, "bounds"], calls);
    }

    [Fact]
    public void ACarWreckedDuringTheEntryTakesItsCrewAlongAndIsReported()
    {
        using var rig = new DriverRig(isCrewed: true);
        rig.Interact();
        // Takes 60 percent of the health, which the car survives, and the entry must go on.
        rig.Hit(rig.Vehicle.CurrentHealth * 0.6f);
        Assert.IsAssignableFrom<IGoToCarPlayerActor>(rig.Actor);

        // The remaining health is read anew, so this blow is exactly lethal. As he is not driving
        // yet, the wreck follows at once, with no offer to decline.
        rig.Hit(rig.Vehicle.CurrentHealth);
        Assert.IsAssignableFrom<IRagdollPlayerActor>(rig.Actor);
        Assert.Empty(Stage.FindAll<TransportNPCPresenter>());
        rig.Bean<IQuestManager>().Received(1).VehicleWasDestroy(rig.Vehicle.VehicleID);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void DyingAtTheDoorLeavesTheCarWithAnOwner(bool isLeaving)
    {
        using var rig = new DriverRig();
        // Sitting inside first turns the next press into an exit; otherwise the same press starts
        // an entry.
        if (isLeaving)
            rig.GetIn();
        rig.Interact();
        // Falls within the door phase in both directions, which the next line confirms. If the
        // timing of the animations changes, this is the value to adjust.
        rig.Wait(0.8f);
        Assert.IsAssignableFrom<CarDoorPlayerActor>(rig.Actor);

        rig.Rig.Player.CallDie();
        Assert.IsAssignableFrom<IRagdollPlayerActor>(rig.Actor);
        Assert.True(rig.Cars.IsPlayerCanGetInVehicle(rig.Vehicle.VehicleID));
    }

    [Fact]
    public void ThePlayerAnswersForTheCarsThatHeHitsAndNobodyElseDoes()
    {
        using var rig = new DriverRig();
        var (police, id) = (rig.Bean<IPoliceManager>(), rig.Vehicle.VehicleID);
        // The attacker defaults to none, so the police must hear nothing.
        rig.Hit(10);
        police.DidNotReceiveWithAnyArgs().PlayerCreateCriminal(default, default, default);

        rig.Hit(10, rig.Rig.Player.GetPlayerID());
        // The fatal blow is reported as a kill only; the single RangeHitCar call belongs to the
        // hit of 10 before it.
        rig.Hit(10_000, rig.Rig.Player.GetPlayerID());
        police.Received(1).PlayerCreateCriminal(Criminal.RangeHitCar, id, Arg.Any<Vector3>());
        police.Received(1).PlayerCreateCriminal(Criminal.KillCar, id, Arg.Any<Vector3>());
        Assert.False(rig.Cars.IsContainsID(id));
    }

    [Theory, InlineData(VehicleIds.Sedan, true), InlineData(VehicleIds.Chopper, false)]
    public void TheGunAndUnderARoofTheHatArePutAwayForTheRide(string kind, bool hidesHat)
    {
        using var rig = new DriverRig(kind, isArmed: true);
        rig.Rig.Equip(ClothesIds.Cape);
        rig.Rig.Player.DressPlayerModel();
        rig.Bean<IInventoryManager>().ReplaceWeapon(1);
        rig.Wait(0.5f);
        // The gun and hat objects are looked up before the ride and kept, so the same objects are
        // checked on the way in and after getting out.
        var presenter = rig.Rig.Player.GetCurrentPlayerPresenter();
        var gun = presenter.GetMuzzleTransform()!.Object;
        var hat = presenter.GetModelHelper().GetPlaceholder(ClothesSlot.Hat)!;
        // Makes sure that something is worn in the hat slot, or hiding it would prove nothing.
        Assert.Equal(1, hat.Children.Length);

        rig.GetIn();
        Assert.False(gun.IsActive);
        Assert.Equal(hidesHat, !hat.Object.IsActive);

        rig.Interact();
        rig.Wait(3);
        Assert.IsAssignableFrom<IDefaultPlayerActor>(rig.Actor);
        Assert.True(gun.IsActive && hat.Object.IsActive);
    }

    [Fact]
    public void TheRotorSpinsUpWithARisingNoteAndHoldsIt()
    {
        using var rig = new DriverRig(VehicleIds.HelicopterShark);
        List<(float Time, float Pitch)> notes = [];
        // Listens before the entry, so that the first note of the spin-up is caught with its time.
        rig.Bean<ISoundManager>().WhenForAnyArgs(sounds => sounds.SetPitch(0, 0))
            .Do(call => notes.Add((Clock.Now, call.ArgAt<float>(1))));
        rig.GetIn();
        rig.Wait(2);

        // The first note at practically full pitch splits the list into rise and hold. It is -1 if
        // full pitch never comes, and the indexing below then fails the test.
        var full = notes.FindIndex(note => note.Pitch >= 0.99f);
        Assert.InRange(notes[0].Pitch, 0, 0.1f);
        Assert.InRange(notes[full].Time - notes[0].Time, 3.1f, 3.5f);
        // Pairs neighbours up to the peak: with full = 3 these are notes 0-1, 1-2 and 2-3.
        Assert.All(notes.Take(full).Zip(notes.Skip(1)), pair => Assert.True(pair.Second.Pitch >= pair.First.Pitch));
        Assert.All(notes.Skip(full), note => Assert.Equal(1, note.Pitch, 0.05f));
    }

    /// <summary>Taken rolling, the plane must not mistake its own approach for a leap into the air.</summary>
    [Theory]
    [InlineData(0, 0.3f, 0.01f)]
    [InlineData(5, 1.5f, 0.03f)]
    public void AnAeroplaneIsTakenWithoutAJolt(float rollingSpeed, float maxTilt, float maxRise)
    {
        using var rig = new DriverRig(VehicleIds.Aircraft);
        var plane = Stage.FindAll<ComplexAircraftPresenter>().Single().GetRigidBody();

        // Its wing would rest on the player's head.
        plane.Transform.Position = PlayerRig.Spawn + new Vector3(2.6f, 0, 2);
        // Lets the plane settle on its wheels first, as the height read next is the base for
        // measuring the rise.
        rig.Wait(2);
        var height = plane.Transform.Position.Y;
        plane.Velocity = plane.Transform.Forward * rollingSpeed;
        // The stick is already held when he takes over, so a plane that believed itself airborne
        // would tip at once.
        rig.Bean<IInputManager>().RaiseInputEvent(InputType.VerticalMove, 1);
        rig.Interact();
        // The plane is taken on the very press, without a walk or a door, so the measuring below
        // covers the takeover itself.
        Assert.IsType<AircraftPlayerActor>(rig.Actor);

        var (tilt, rise) = (0f, 0f);
        // Waiting 0.02 s rounds to one frame, so this samples 50 successive frames, or about 0.8
        // s, and catches a jolt of a single frame.
        for (var step = 0; step < 50; step++)
        {
            rig.Wait(0.02f);
            tilt = MathF.Max(tilt, Vectors.Angle(plane.Transform.Up, Vector3.Up));
            rise = MathF.Max(rise, MathF.Abs(plane.Transform.Position.Y - height));
        }

        Assert.InRange(tilt, 0, maxTilt);
        Assert.InRange(rise, 0, maxRise);
    }

    /// <summary>
    /// Flown nose down into the ground at full tilt, the plane must land on its wheels or its belly and roll to a stop, never
    /// dig in: not on the open road, nor where it runs on into a kerb, nor where it comes down on the kerb's edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.18f, -20)]
    [InlineData(0.18f, -37)]
    public void AnAeroplaneFlownIntoTheGroundSlidesToAStopOnTop(float kerb, float kerbEdge)
    {
        using var rig = new DriverRig(VehicleIds.Aircraft);
        var plane = Stage.FindAll<ComplexAircraftPresenter>().Single().GetRigidBody();
        plane.Transform.Position = PlayerRig.Spawn + new Vector3(2.6f, 0, 2);
        rig.Wait(0.5f);
        rig.GetIn();

        // The slab begins at kerbEdge and runs 60 m on, with its top at the kerb's height.
        // Starting from z = -60, the plane has 40 m to the edge at -20 and 23 m to the one at -37.
        if (kerb > 0)
            new SceneObject("Pavement").Add(new BoxCollider { Size = new(30, kerb, 60), Centre = new(-40, kerb / 2, kerbEdge + 30) });

        // Level at 4 m and full speed, with the nose pushed down all the way into the ground.
        plane.Transform.Position = new Vector3(-40, 4, -60);
        plane.Transform.Rotation = Quaternion.Identity;
        plane.Velocity = Vector3.Forward * 24;
        var input = rig.Bean<IInputManager>();
        input.RaiseInputEvent(InputType.VerticalMove, 1);

        // Triggers have no solid contact with the ground, so they would give false depths.
        var colliders = Stage.FindAll<AircraftModelHelper>().Single().AllColliders.Where(c => !c.IsTrigger).ToArray();
        var deepest = 0f;
        Fly(3);
        input.RaiseInputEvent(InputType.VerticalMove, 0);
        input.RaiseInputEvent(InputType.VerticalHelicopter, -1);
        // Brakes until the plane is nearly still, for ten seconds at most; the two seconds after
        // it show whether it stays at rest.
        Fly(10, () => plane.Velocity.Length() < 0.5f);
        input.RaiseInputEvent(InputType.VerticalHelicopter, 0);
        Fly(2);

        Assert.InRange(deepest, 0, 0.1f);
        Assert.InRange(plane.Velocity.Length(), 0, 0.2f);
        // 0.95 allows a tilt of about 18 degrees.
        Assert.True(plane.Transform.Up.Y > 0.95f, $"it stands on its wheels, not tilted {plane.Transform.Up}");

        void Fly(float seconds, Func<bool>? until = null)
        {
            // Without a condition the null result is not true, so the flight lasts its full time.
            // The condition is checked before each step.
            for (var end = Clock.Now + seconds; Clock.Now < end && until?.Invoke() != true;)
            {
                rig.Wait(0.02f);
                deepest = MathF.Max(deepest, colliders.Max(Depth));
            }
        }

        static float Depth(Collider hull)
        {
            // Compares the lowest point of the hull's bounds with the ground under their centre. A
            // bottom at 0.1 over a kerb of 0.18 gives 0.08; a hull in the air gives a negative
            // figure, which never raises the maximum.
            var low = hull.Bounds.Min.Y;
            var above = new Vector3(hull.Bounds.Center.X, 50, hull.Bounds.Center.Z);
            return Cast.Ray(new Ray(above, Vector3.Down), 60, Masks.WheelGround, out var ground, Triggers.Ignore)
                ? ground.Point.Y - low
                : 0;
        }
    }

    /// <summary>Its velocity is set outright in flight, so only the way that it makes tells a plane held by a wall that it has stalled.</summary>
    [Fact]
    public void AnAeroplaneFlownIntoATowerIsHurtAndFallsAway()
    {
        using var rig = new DriverRig(VehicleIds.Aircraft);
        var plane = Stage.FindAll<ComplexAircraftPresenter>().Single().GetRigidBody();
        plane.Transform.Position = PlayerRig.Spawn + new Vector3(2.6f, 0, 2);
        rig.Wait(0.5f);
        rig.GetIn();

        // The near face stands at z = -5, 35 m ahead of the plane, which at 24 m/s reaches it in
        // about a second and a half. The top at 80 m is far above its height of 30.
        new SceneObject("Tower").Add(new BoxCollider { Size = new(40, 80, 10), Centre = new(-40, 40, 0) });
        plane.Transform.Position = new Vector3(-40, 30, -40);
        plane.Transform.Rotation = Quaternion.Identity;
        plane.Velocity = Vector3.Forward * 24;
        // The throttle stays open throughout, so the plane has to fall although it is still being
        // driven at the wall.
        rig.Bean<IInputManager>().RaiseInputEvent(InputType.VerticalHelicopter, 1);
        rig.Wait(6);

        Assert.True(rig.Vehicle.CurrentHealth < rig.Vehicle.Info.DefaultHealth * 0.8f, $"health {rig.Vehicle.CurrentHealth}");
        Assert.True(plane.Transform.Position.Y < 20, $"it hangs at {plane.Transform.Position}");
    }

    /// <summary>
    /// The stick is taken relative to the view and then to the hull. With the view at 150 degrees,
    /// a forward push points 0.5 to the right and 0.87 back, so the tank reverses with steer 0.5. A
    /// sideways 0.05 is too slight to steer.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, -1, 0)]
    [InlineData(0.05f, 1, 0, 1, 0)]
    [InlineData(1, 1, 0, 1, 1)]
    [InlineData(0, 1, -90, 1, -1)]
    [InlineData(0, 1, 150, -1, 0.5f)]
    public void ATankTurnsTowardsTheStickOrBacksTowardsIt(float x, float y, float viewHeading, float throttle, float steer)
    {
        // The view also looks 20 degrees off level, which must not weaken the result: a full push
        // still gives a throttle of 1.
        var steering = TankSteering.For(new(x, y), Rotations.Euler(20, viewHeading, 0) * Vector3.Forward, Quaternion.Identity);
        Assert.Equal(throttle, steering.Throttle, 0.001f);
        Assert.Equal(steer, steering.Steer, 0.001f);
    }
}
