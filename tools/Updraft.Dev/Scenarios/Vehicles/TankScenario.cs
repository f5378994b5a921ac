/*
 * Takes the tank from its yard and checks the view from it, both ways of steering, the gun and
 * getting out. DriveByCamera runs first because DriveByHull changes the steering option in the
 * menu, and that change stays for the rest of the run. Each drive waits for the tank to be almost
 * still before handing over, so the next starts from rest. Gun looks the turret up afresh each
 * time, which lets its aim be compared before and after the player leaves.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.App.Canvases;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.PlacedVehicles;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Vehicles;

sealed class TankScenario() : Scenario("tank", "Driving the tank by the camera, swinging the turret, shelling a car and getting out")
{
    /// <summary>Metres above his seat.</summary>
    const float SeatedChestHeight = 0.6f;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        game.FreezeWantedLevel();
        game.Protect();
        var tank = game.TakePlacedVehicle(Places.TankYard);
        game.Wait(1);
        game.Shot("in-the-tank");
        game.Expect(game.Reads("999/999"), "the weapon card to show the tank's gun");
        var hidden = BarrelHiddenBy(game, tank);
        // Zero would put his chest exactly on the line of sight to the muzzle.
        game.Expect(hidden > 0.3f, $"the barrel to show beside him, not {hidden:0.00} m behind his chest");

        game.TeleportTo(Places.Runway.Offset(0, 60));
        DriveByCamera(game);
        DriveByHull(game);
        Shell(game, tank);

        // Taken before he leaves, to show afterwards that the turret stays where it was pointing,
        // within six degrees.
        var aim = Gun(game, tank).FireTransforms[0].Forward;
        game.Tap(Key.E);
        // Checked straight after the key, with no wait, so any getting-out animation would fail
        // it.
        game.Expect(game.Actor is IDefaultPlayerActor, "the way out to be instant");
        game.Wait(1);
        game.Shot("out");
        game.Expect(game.Actor is IDefaultPlayerActor && game.Bean<ISpecialVehicleManager>().IsContainsID(tank.VehicleID));
        var hull = game.FindVehicle(tank.VehicleID)!.GetPosition();
        // Standing on top would also be near, so his height is limited to half a metre above the
        // hull's position.
        game.Expect(game.PlayerPosition.Y < hull.Y + 0.5f && game.DistanceTo(hull) is > 2 and < 4, "him to step down beside it");
        game.ExpectNear(0, Vectors.Angle(aim, Gun(game, tank).FireTransforms[0].Forward), 6);
    }

    /// <summary>The metres between his chest and the camera's line to the muzzle.</summary>
    static float BarrelHiddenBy(GameDriver game, VehicleStatus tank)
    {
        var eye = game.Bean<ICameraManager>().GetGameCameraPosition();
        var sight = Gun(game, tank).FireTransforms[0].Position - eye;
        var chest = game.PlayerPosition + Vector3.Up * SeatedChestHeight - eye;
        // How far along the sight line the chest comes nearest, held between the eye at 0 and the
        // muzzle at 1. With the muzzle 10 m ahead and the chest 6 m ahead and 0.5 m aside, it is
        // 60 / 100 = 0.6, and the distance returned is 0.5 m.
        var along = Scalar.Clamp01(Vector3.Dot(chest, sight) / sight.LengthSquared());
        return Vector3.Distance(chest, sight * along);
    }

    static VehicleTurret Gun(GameDriver game, VehicleStatus tank) =>
        ((IComplexTankPresenter)game.FindVehicle(tank.VehicleID)!).GetMainGun();

    static void DriveByCamera(GameDriver game)
    {
        game.Face(60);
        game.WhileHolding([Key.W], () => game.WaitUntil(() => game.Vehicle.Forward.Heading() is > 50 and < 70, 6));
        // The hull has turned to meet the view; the view itself must not have been dragged round
        // with it.
        game.ExpectNear(60, game.Bean<ICameraManager>().GetGameCameraForward().Heading(), 3);
        game.Face(0);
        game.Hold(5, Key.W);
        game.Shot("driving");
        game.ExpectNear(0, game.Vehicle.Forward.Heading(), 10);
        game.Expect(game.ForwardSpeed > 4);

        game.WhileHolding([Key.S], () => game.WaitUntil(() => game.ForwardSpeed < -2));
        // In reverse the tank has to back up with its nose still forward, not swing round to drive
        // towards the camera.
        game.ExpectNear(0, game.Vehicle.Forward.Heading(), 20);
        game.WaitUntil(() => MathF.Abs(game.ForwardSpeed) < 0.3f);
    }

    static void DriveByHull(GameDriver game)
    {
        game.Bean<ICanvasManager>().OpenGlobalView(GlobalView.Menu);
        // Steps the tank's steering option on by one and closes the options; the Play button can
        // be clicked again only once they are out of the way.
        foreach (var button in (string[])["Menu/Options", "Options/Vehicles", "Options/Tank/Next", "CloseButton"])
            game.Click(button);
        game.WaitUntil(() => game.CanClick("Menu/Play"));
        game.Bean<ICanvasManager>().OpenSceneView();
        game.Wait(0.5f);

        var start = game.Vehicle.Pose;
        game.Face(90);
        game.Hold(2, Key.W);
        // Movement measured from the starting pose: Z along the hull, X to its side. The view is
        // turned to 90 degrees, so steering by camera would pull it aside; going over 3 m ahead
        // and under 1 m sideways shows that the hull now decides.
        var way = start.PointToLocal(game.Vehicle.Position);
        game.Expect(way is { Z: > 3, X: > -1 and < 1 }, "the new option to apply on resuming");
        game.WaitUntil(() => MathF.Abs(game.ForwardSpeed) < 0.3f);
    }

    static void Shell(GameDriver game, VehicleStatus tank)
    {
        // The tank still points roughly along positive Z, so a van 45 m down that axis is behind
        // it and the turret has to swing about half a turn, for which the four seconds below
        // allow.
        var place = Place.OnGround(new(Places.Runway.Position.X, game.Vehicle.Position.Z - 45), 90);
        var target = game.ProvideCar(VehicleIds.Van, place);
        game.AimAt(place.Position + Vector3.Up * 1.2f);
        game.Wait(4);
        var muzzle = Gun(game, tank).FireTransforms[0];
        // Both directions are flattened, so only the bearing is judged and the barrel's elevation
        // is left out.
        game.ExpectNear(0, Vectors.Angle(muzzle.Forward.Flat(), (place.Position - muzzle.Position).Flat()), 3);

        game.WhileHolding([Key.MouseLeft], () => game.WaitUntil(() => target.IsDead, 12));
        game.Wait(0.2f);
        game.Shot("shelled");
        game.Wait(1);
    }
}
