/*
 * Builds three child objects under the player, each with its own animator, IK receiver and
 * presenter component. AddTo gets each one from Shell, which creates it inactive on the player's
 * layer, and fills it without switching it on. Only the complex shell carries a body, a navigation
 * agent and collision sensors; only the ragdoll shell is given an animator controller and a camera
 * target here.
 */
using Updraft.Content.Characters.Controllers;
using Updraft.Engine.Animation;
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Presenters;

namespace Updraft.Content.Player;

/// <summary>The three shells that carry the player's model.</summary>
static class PlayerPresenters
{
    /// <summary>Also sets how he falls: the lighter he is, the harder the air pulls him down.</summary>
    const float Mass = 72;

    /// <summary>A sensor starts above the kerbs, in metres.</summary>
    const float SensorHeight = 1;

    /// <summary>
    /// The front box and a side box are set 0.42 apart across the body and are 0.4 wide, which
    /// leaves a gap of 0.02. Any wider and they would overlap, since their depths already do.
    /// </summary>
    static readonly Vector3 SensorSize = new(0.4f, 1, 0.4f);

    /// <summary>The first carries him until an actor asks for another.</summary>
    public static void AddTo(SceneObject player)
    {
        var simple = Shell(player, "SimplePlayerPresenter");
        simple.Add(new SimplePlayerPresenter
        {
            Animator = simple.Add(new Animator()),
            PlayerIKReceiver = simple.Add(new IKReceiver()),
        });

        var complex = Shell(player, "ComplexPlayerPresenter");
        // The initialiser runs before the outer Add, so the body, animator, receiver, agent and
        // sensors are on the shell before the presenter that refers to them.
        complex.Add(new ComplexPlayerPresenter
        {
            PlayerRigidbody = complex.Add(new Body { Mass = Mass, FrozenAxes = FrozenAxes.Tilt }),
            Animator = complex.Add(new Animator()),
            PlayerIKReceiver = complex.Add(new IKReceiver()),
            Agent = complex.Add(new NavAgent { Kind = NavKind.People }),
            CollisionSensors =
            [
                Sensor(complex, CollisionSensorType.Front, right: 0, ahead: 0.55f),
                Sensor(complex, CollisionSensorType.Right, right: 0.42f, ahead: 0.35f),
                Sensor(complex, CollisionSensorType.Left, right: -0.42f, ahead: 0.35f),
            ],
        });

        var ragdoll = Shell(player, "RagdollPlayerPresenter");
        ragdoll.Add(new RagdollPlayerPresenter
        {
            Animator = ragdoll.Add(new Animator { Controller = RagdollControllers.StandUp }),
            PlayerIKReceiver = ragdoll.Add(new IKReceiver()),
            CameraTarget = ragdoll.AddChild("RagdollCameraTarget").Transform,
        });
    }

    static SceneObject Shell(SceneObject player, string name)
    {
        var shell = player.AddChild(name, active: false);
        shell.Layer = Layers.Player;
        return shell;
    }

    static PlayerCollisionSensor Sensor(SceneObject presenter, CollisionSensorType type, float right, float ahead)
    {
        var sensor = presenter.AddChild($"{type}Sensor", new Vector3(right, SensorHeight, ahead));
        sensor.Layer = Layers.Sensor;
        // A trigger reports what it overlaps without pushing against it, so the sensors do not
        // hold the player off a wall.
        sensor.Add(new BoxCollider { Size = SensorSize, IsTrigger = true });
        return sensor.Add(new PlayerCollisionSensor { SensorType = type });
    }
}
