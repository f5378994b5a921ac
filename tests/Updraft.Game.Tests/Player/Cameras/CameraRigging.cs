using NSubstitute;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Cameras.Lens;
using Updraft.Game.Player.Cameras.Modes;
using Updraft.Game.Player.Cameras.Probes;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Tests.Player.Cameras;

/// <summary>A camera manager with a real probe and real modes, following a bare object in an empty world.</summary>
sealed class CameraRigging : IDisposable
{
    public const int PersonId = 7;

    /// <summary>What the person's camera keeps out of besides the walls that every mode does, as it would a parked van.</summary>
    public const int VanLayer = 2;

    static readonly RotationByInputParams look = new(Curve.Linear(0, 0, 1, 1), Curve.Linear(0, 0, 1, 1), SpeedMult: 2, 60, -30);
    static readonly CameraFovControllerSettings lens = new(Curve.Linear(0, 1, 0.6f, 1.5f));

    readonly InputManager input = new();

    /// <param name="rightOffset">Metres by which the person stands right of the picture's middle.</param>
    /// <param name="nearClips">The near clip plane, and the closer one to which it comes in, as the rig's.</param>
    public CameraRigging(float rightOffset = 0, (float Open, float Close)? nearClips = null)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        if (nearClips is { } near)
            camera.NearClip = near.Open;

        var rig = new CameraRig(camera) { CloseNearClip = nearClips?.Close };
        Manager = new CameraManager { Rig = rig, FocusLayerMask = LayerMask.All, BlendObstacles = LayerMask.Of(0) };
        CameraBehaviour[] modes =
        [
            new ThirdPersonCameraBehaviour
            {
                HeadOffset = Vector3.Up,
                RightOffset = rightOffset,
                BaseDistance = 4,
                Obstacles = LayerMask.Of(0, VanLayer),
                InputParameters = look,
                FovSettings = lens,
            },
            new ThirdPersonCarCameraBehaviour
            {
                CameraTargetOffset = new(0, 1, 5),
                InputParameters = look,
                FovSettings = lens,
                Configs = [new("Van", AdditionalOffset: new(0, 0, 3))],
            },
            new ThirdPersonTankCameraBehaviour { CameraTargetOffset = new(0, 1, 5), InputParameters = look, FovSettings = lens },
            new BasicCameraBehaviour { CameraOffset = new(0, 0, -5), PositionLerpSpeed = 10, RotationLerpSpeed = 10 },
            new HardFollowBehaviour(),
        ];
        Array.ForEach(modes, Manager.AddMode);

        var context = Game.Start([.. TestGame.SaveService(), input, Manager, new BoxCameraDummy { LayerMask = LayerMask.Of(0) }]);
        context.GetBean<INPCManager>().IsContainsID(PersonId).Returns(true);
        Target = new SceneObject("Target").Transform;
        Manager.SetFollowTarget(Target);
        Lens = camera;
        Game.Frames(2);
    }

    public TestGame Game { get; } = new();
    public CameraManager Manager { get; }
    public Camera Lens { get; }
    public Transform Target { get; }

    public Vector3 Eye => Manager.GetGameCameraPosition();

    public float Heading => Scalar.AngleDifference(0, Manager.GetGameCameraForward().Heading());

    public void Look(InputType channel, float value, float seconds)
    {
        input.RaiseInputEvent(channel, value);
        Game.Wait(seconds);
        input.RaiseInputEvent(channel, 0);
    }

    public void Move(Transform mover, Vector3 velocity, float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            mover.Position += velocity / 60;
            Game.Frames(1);
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>A box that the camera keeps out of.</summary>
    public static Transform Solid(Vector3 position, Vector3 size)
    {
        var solid = new SceneObject("Solid");
        solid.Transform.Position = position;
        return solid.Add(new BoxCollider { Size = size }).Transform;
    }
}
