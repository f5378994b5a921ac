using Updraft.Content.Scenes;
using Updraft.Content.Vehicles;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Cameras.Lens;
using Updraft.Game.Player.Cameras.Modes;
using Updraft.Game.Player.Cameras.Probes;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Content.Cameras;

/// <summary>The game camera's rig, and how each of its modes frames its target. Lengths are metres.</summary>
public static class GameCamera
{
    /// <summary>Metres to the near clip plane: far enough out for ground cover to lie cleanly on the ground far off.</summary>
    public const float NearClip = 0.2f;

    /// <summary>Metres to the near clip plane while the camera is squeezed between a wall and the player's head.</summary>
    const float CloseNearClip = 0.1f;

    /// <summary>
    /// Degrees a second at full look input. With the mouse's gain, a mouse that crosses the window turns the view by 300 degrees at
    /// any speed: 600 pixels give a comfortable 90 to 180 degrees in the usual windows.
    /// </summary>
    const float TurnSpeed = 1000;

    /// <summary>
    /// Degrees that a person's view looks down and up. Looking up goes far, so that what a balloon lifts from beside him stays in
    /// the sights as it rises; the camera then sits low behind him, pressed in by the ground.
    /// </summary>
    const float PersonLookDown = 70, PersonLookUp = 75;

    static readonly Curve proportional = Curve.Linear(0, 0, 1, 1);

    static readonly RotationByInputParams personLook =
        new(proportional, proportional, TurnSpeed * Scalar.DegreesToRadians, PersonLookDown, -PersonLookUp);
    static readonly RotationByInputParams carLook = personLook with { YLimitMax = 60, YLimitMin = -15 };
    static readonly RotationByInputParams gunnerLook = personLook with { YLimitMin = -35 };

    public static void AddTo(SceneWiring wiring)
    {
        var root = wiring.Holder("GameCamera");
        root.AddChild("Probe").Add(new BoxCameraDummy { LayerMask = Masks.CameraWalls, SizeMultiplier = 1.1f });
        var main = root.AddChild("MainCamera");
        main.Tag = Camera.MainTag;
        var manager = root.Add(new CameraManager
        {
            Rig = AddRig(main),
            FocusLayerMask = Masks.PlayerShots,
            BlendObstacles = Masks.World,
            OpeningPitch = 8,
        });
        foreach (var mode in PersonModes().Concat(VehicleModes()).Concat(StagedModes()))
            manager.AddMode(root.AddChild(mode.GetName()).Add(mode));
    }

    /// <summary>A camera for the near city, with two more for the skyline and the sky behind it.</summary>
    public static CameraRig AddRig(SceneObject main, float depth = 0) => new(
        main.Add(new Camera { Layers = Masks.MainView, Clear = ClearMode.Depth, NearClip = NearClip, Depth = depth }),
        main.AddChild("DistantCityCamera")
            .Add(new Camera { Layers = LayerMask.Of(Layers.DistantCity), Clear = ClearMode.Depth, Depth = depth - 1 }),
        main.AddChild("SkyCamera").Add(new Camera { Layers = LayerMask.Of(Layers.Sky), Depth = depth - 2 }))
    {
        CloseNearClip = CloseNearClip,
    };

    /// <summary>The on-foot mode comes first, which makes it the default.</summary>
    static CameraBehaviour[] PersonModes() =>
    [
        new ThirdPersonCameraBehaviour
        {
            HeadOffset = new(0, 1.62f, 0),
            RightOffset = -0.55f,
            BaseDistance = 3.8f,
            InputParameters = personLook,
            Obstacles = Masks.PersonCameraObstacles,
            FovSettings = Widening(fromSpeed: 5.5f, toSpeed: 8, by: 1.07f),
            Configs =
            [
                new(ThirPersonConfigType.Aim, EnableAutoRotation: false, AdditionalDistance: -1.8f),
                new(ThirPersonConfigType.Ragdoll, EnableAutoRotation: false, AdditionalDistance: 1.2f),
            ],
        },
        new SwimmingCameraBehaviour
        {
            HeadOffset = new(0, 1.6f, 0),
            BaseDistance = 4,
            InputParameters = personLook,
            Obstacles = Masks.PersonCameraObstacles,
            FovSettings = Widening(fromSpeed: 2.2f, toSpeed: 3, by: 1.04f),
        },
        new FreeFallCameraBehaviour
        {
            BaseDistance = 4.6f,
            InputParameters = personLook,
            Obstacles = Masks.PersonCameraObstacles,
            FovSettings = Widening(fromSpeed: 8, toSpeed: 22, by: 1.2f),
            Configs = [new(FreeFallCameraConfigs.Default, TargetOffset: new(0, 1.2f, 0), CameraOffset: new(0, -0.7f, 0))],
        },
    ];

    static CameraBehaviour[] VehicleModes()
    {
        var vehicles = VehicleCatalogue.All;
        CarCameraConfig[] chase = [.. vehicles.Select(ChaseFraming)];
        var offset = new Vector3(0, 0.5f, 2.4f);
        var widening = Widening(fromSpeed: 6, toSpeed: 40, by: 1.22f);
        return
        [
            new ThirdPersonCarCameraBehaviour
            {
                CameraTargetOffset = offset,
                MaxSpeedForElongation = 2,
                InputParameters = carLook,
                FovSettings = widening,
                Configs = chase,
            },
            new CarInWaterCameraBehaviour
            {
                CameraTargetOffset = offset,
                InputParameters = carLook,
                FovSettings = widening,
                Configs = chase,
            },
            new ThirdPersonTankCameraBehaviour
            {
                CameraTargetOffset = offset,
                InputParameters = gunnerLook,
                FovSettings = widening,
                Configs = [.. vehicles.Select(GunnerFraming)],
            },
        ];
    }

    /// <summary>
    /// The dialog camera looks at the speaker's chest from beside the head of whoever he talks to, who stands a pace or two in
    /// front of him, and who is not drawn so near the lens.
    /// </summary>
    static readonly Vector3 OverTheShoulder = new(0.75f, 1.35f, 0);

    static CameraBehaviour[] StagedModes()
    {
        var chest = new Vector3(0, 1.35f, 0);
        return
        [
            new DialogCameraBehaviour
            {
                Offset = OverTheShoulder, Distance = 2.4f, People = LayerMask.Of(Layers.Npc, Layers.Player),
            },
            new HardFollowBehaviour(),
            new BasicCameraBehaviour { TargetOffset = chest, CameraOffset = new(0, 3, -6), PositionLerpSpeed = 4, RotationLerpSpeed = 4 },
            new OrbitCameraBehaviour { TargetOffset = chest, OrbitRadius = 7, PositionLerpSpeed = 3, RotationLerpSpeed = 3 },
            new ControllableOrbitCameraBehaviour
            {
                TargetOffset = chest,
                OrbitRadius = 7,
                UpRotationMaxSpeed = TurnSpeed,
                RightRotationMaxSpeed = TurnSpeed,
                PositionLerpSpeed = 10,
                RotationLerpSpeed = 10,
            },
            new HardControllThirdPersonCameraBehaviour { Offset = chest, Distance = 4 },
        ];
    }

    /// <summary>Looks over the roof, slightly down, from far enough back to show the whole vehicle.</summary>
    static CarCameraConfig ChaseFraming(VehicleInfo vehicle)
    {
        const float RiderAboveBike = 0.45f;

        var size = vehicle.VehicleDimensions + Vector3.Up * (vehicle.Prototype == VehiclePrototype.Moto ? RiderAboveBike : 0);
        float distance = 0.55f * size.Z + 0.4f * size.X + 0.6f * size.Y;
        return new(vehicle.VehicleName, new Vector3(0, 0.8f * size.Y, distance), Vector3.Down * 0.17f);
    }

    /// <summary>Higher and further back, so that the vehicle stays below the crosshair.</summary>
    static CarCameraConfig GunnerFraming(VehicleInfo vehicle)
    {
        var size = vehicle.VehicleDimensions;
        return new(vehicle.VehicleName, new Vector3(0, size.Y + 1.2f, size.Z + 1));
    }

    /// <summary>Speeds are in metres a second.</summary>
    static CameraFovControllerSettings Widening(float fromSpeed, float toSpeed, float by) =>
        new(Curve.EaseInOut(fromSpeed * Clock.Step, 1, toSpeed * Clock.Step, by), FOVLerpRate: 3);
}
