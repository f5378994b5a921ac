/*
 * Turns the tank's figures into a vehicle the game can spawn. ToInfo wraps Assemble in a template,
 * and Assemble later builds the model on the root it is given: hull and running gear first, then
 * the turret, then the tracks. The order matters, for the tracks are built from the gear's
 * suspensions and the driver's seat hangs on the turret's body. TankModelHelper receives all the
 * pieces at the end, and the meshes and measures come from TankMeshes and TankTracks.
 */
using Updraft.Content.Characters.Controllers;
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container.Prototypes;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Dynamics.Wheels;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Content.Vehicles.Special;

/// <summary>The tank's record, and the way it is put together.</summary>
sealed record TankDesign : RoadVehicle
{
    /// <summary>
    /// The tower has a body of its own, so this weight is separate from the 14,000 given as the
    /// tank's Mass.
    /// </summary>
    const float TowerMass = 500;

    // Together these swing the tower round in about a second, with the least overshoot.
    const float TowerTorque = 26;
    const float TowerAngularDrag = 8;

    /// <summary>
    /// The roof of the hull mesh is at 1.15 + 0.47 = 1.62, and the ring drawn on it has the same z
    /// of -0.1. Move this together with those figures in TankMeshes.Hull, or the tower will float
    /// or sink.
    /// </summary>
    static readonly Vector3 TurretRing = new(0, 1.62f, -0.1f);

    /// <summary>In the hatch, on the tower, which carries him round with the gun.</summary>
    static readonly Vector3 Seat = TankMeshes.Hatch + Vector3.Up * 0.81f;

    /// <summary>On the ground to the left of the hull, from the tower, facing as it does.</summary>
    static readonly Vector3 StepDown = new(-2.5f, -TurretRing.Y, -TurretRing.Z);

    public static readonly TankDesign Standard = new()
    {
        Id = VehicleIds.Tank,
        Kindred = Kindred.Army,
        Handling = new()
        {
            TopSpeed = (38, 58),
            Punch = 0.13f,
            Gears = 1,
            Looseness = 0,
            Travel = 0.35f,
            MassHeight = 0.55f,
            SlideTurn = 1.25f,
            IsTracked = true,
        },
        Voice = EngineVoice.Diesel,
        Mass = 14_000,
        Health = 4000,
    };

    /// <summary>
    /// Width and length match the widest part of the hull mesh, 3.3 by 6. The height takes in the
    /// tower's roof, at 1.62 + 0.78 = 2.4.
    /// </summary>
    protected override Vector3 Dimensions => new(3.3f, 2.5f, 6);

    /// <summary>
    /// Assemble is passed as a delegate, so no scene object is made here. The weapon id must be
    /// that of a gun in Firearms.All, where the cannon is listed as mounted.
    /// </summary>
    public override CarInfo ToInfo() =>
        new TankInfo(Describe(new Template(Id, Assemble), SeatControllers.Car), WeaponIds.BastionGun);

    /// <summary>
    /// The collider, body, hinge and router sit on the tower, while the VehicleTurret that steers
    /// them sits on the root. The router comes back separately because Assemble has to hand it to
    /// the model helper.
    /// </summary>
    static VehicleTurret AddTurret(SceneObject root, out CollisionEnterRouter router)
    {
        // The outer object stays fixed to the hull and the inner one turns. The tower's origin
        // therefore lies on its axis, and its rotation is measured from the hull.
        var tower = root.AddChild("TurretRing", TurretRing).AddChild("Tower");
        tower.Layer = Layers.Vehicle;
        tower.Show(TankMeshes.Tower);
        // Covers the armour from y 0.045 to 0.795, where the mesh runs from 0.06 to 0.78. The
        // hatch rim and the barrel stand outside it.
        tower.Add(Hulls.Box(new(0, 0.42f, -0.15f), new(2, 0.75f, 2.5f)));
        router = tower.Add(new CollisionEnterRouter());

        var barrel = tower.AddChild("Barrel", new(0, 0.42f, 0.95f));
        barrel.Show(TankMeshes.Barrel);
        // The centre of mass is put on the pivot, so that the tower's weight does not pull it
        // round when the tank stands on a slope. The body starts kinematic, and torque can move it
        // only while that is off. The muzzle is 0.1 beyond the barrel's end, 3.4 from the barrel's
        // pivot, so that a shell starts clear of the mesh.
        return root.Add(new VehicleTurret
        {
            TurretRigidBody = tower.Add(new Body
            {
                Mass = TowerMass,
                AngularDrag = TowerAngularDrag,
                CentreOfMass = Vector3.Zero,
                IsKinematic = true,
            }),
            TurretJoint = tower.Add(new Hinge()),
            TurretBarrel = barrel.Transform,
            FireTransforms = [barrel.Point("Muzzle", Vector3.Forward * (TankMeshes.BarrelLength + 0.1f))],
            RotationTorque = TowerTorque,
        });
    }

    /// <summary>
    /// Suspensions and wheels are paired by index, so the suspensions must come in the order of
    /// TankTracks.Wheels, the same array that the running gear is given. Zip stops at the shorter
    /// of the two without complaint.
    /// </summary>
    static TracksVisualisator AddTracks(SceneObject root, Suspension[] suspensions)
    {
        // ToArray is needed: the lambda adds objects to the scene, and the result is read twice
        // below, so a lazy sequence would build each wheel and bone again.
        var contents = suspensions.Zip(TankTracks.Wheels, (suspension, place) =>
        {
            // The centre stands at 0.09 + 0.4 = 0.49, which rests the rim on the belt and not on
            // the ground. The roll turns the wheel's up axis outwards, by 90 degrees on the left
            // and -90 on the right.
            var wheel = root.AddChild("RoadWheel", place.AtHeight(TankTracks.Thickness + TankTracks.WheelRadius),
                Rotations.Euler(0, 0, place.X < 0 ? 90 : -90));
            wheel.Show(TankTracks.RoadWheel);
            return new VisualisationContent(
                suspension, wheel.Transform, root.Point("TrackBone", place.AtHeight(TankTracks.Thickness)));
        }).ToArray();
        // The bones must be in the order that TankTracks skins the belts to: the hull as bone 0,
        // then one for each wheel. The wheel at index 3, for example, moves bone 4.
        var belts = root.Add(new SkinnedMeshRenderer
        {
            Mesh = TankTracks.Belts,
            Bones = [root.Transform, .. contents.Select(content => content.TrackBone)],
        });
        // The offset equals the height at which the track bones were placed, which is also the one
        // in the belts' bind matrices. Change it in one place only and the lower runs will shift.
        return new TracksVisualisator
        {
            VisualisationContents = contents,
            TrackRenderers = [belts],
            YTrackOffset = TankTracks.Thickness,
        };
    }

    /// <summary>
    /// No wheel mesh is given to the running gear because AddTracks draws the road wheels itself.
    /// Members of the initializer are evaluated from top to bottom, so AllColliders stays last,
    /// after both hulls have been added.
    /// </summary>
    void Assemble(SceneObject root)
    {
        root.Layer = Layers.Vehicle;
        root.Show(TankMeshes.Hull);
        var gear = new RunningGear(root, Handling, TankTracks.WheelRadius, wheelMesh: null, TankTracks.Wheels);
        var turret = AddTurret(root, out var router);
        root.Add(new TankModelHelper
        {
            Vehicle = root.Add(gear.Driver(tracks: AddTracks(root, gear.Suspensions))),
            MainGun = turret,
            CollisionEnterRouters = [router],
            Seats = [Seating.Hatch.AddTo(turret.TurretRigidBody.Object, SitPosition.Driver, Seat, StepDown)],
            BackLights = root.AddBrakeLights(TankMeshes.BrakeLights),
            SimpleBody = root.AddHull("SimpleBody", Hulls.Sled(1.62f, 3, 0.02f, 1.6f, ContactMaterial.Default)),
            ComplexBody = root.AddHull("ComplexBody", Hulls.Sled(1.62f, 3, 0.36f, 1.6f, Hulls.Slippery)),
            WayPointDetector = root.Point("WayPointDetector", new(0, 0.3f, 2.5f)),
            DamageParticlePoint = root.Point("DamageParticlePoint", new(0, 1.6f, -2.2f)),
            AllColliders = root.AllColliders(),
        });
    }
}
