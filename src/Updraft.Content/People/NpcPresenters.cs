using Updraft.Content.Characters.Controllers;
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.World.Npcs.Presenters;

namespace Updraft.Content.People;

/// <summary>The shells that carry other people's models.</summary>
public static class NpcPresenters
{
    const float Mass = 72;

    /// <summary>The metres within which the player counts as standing next to somebody.</summary>
    const float Reach = 1.2f;

    // The two are alike, but a pool lends only so many.
    public static readonly Template<DummyNPCPresenter> Pedestrian = Dummy("PedestrianPresenter");
    public static readonly Template<DummyNPCPresenter> Waiting = Dummy("WaitingNPCPresenter");

    public static readonly Template<SmartNPCPresenter> Smart = new("SmartNPCPresenter", root => root.Add(new SmartNPCPresenter
    {
        Rigidbody = root.Add(new Body { Mass = Mass, FrozenAxes = FrozenAxes.Tilt }),
        Animator = root.Add(new Animator()),
        Source = AddSource(root),

        // The side sensors share the front one between them, so whatever is ahead is also on some side.
        FrontSensor = AddSensor(root, "FrontSensor", right: 0),
        RightSensor = AddSensor(root, "RightSensor", right: 0.25f),
        LeftSensor = AddSensor(root, "LeftSensor", right: -0.25f),
    }));

    public static readonly Template<RagdollNPCPresenter> Ragdoll = new("RagdollNPCPresenter", root => root.Add(new RagdollNPCPresenter
    {
        Animator = root.Add(new Animator { Controller = RagdollControllers.StandUp }),
        Source = AddSource(root),
    }));

    static Template<DummyNPCPresenter> Dummy(string name) => new(name, root => root.Add(new DummyNPCPresenter
    {
        Animator = root.Add(new Animator()),
        Source = AddSource(root),
        SensorForward = root.AddChild("ForwardSensor").Transform,
    }));

    static NPCSource AddSource(SceneObject presenter)
    {
        var source = presenter.AddChild("Source");
        source.Layer = Layers.Zone;
        source.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        return source.Add(new NPCSource());
    }

    static SmartNPCCollisionSensor AddSensor(SceneObject presenter, string name, float right)
    {
        var sensor = presenter.AddChild(name, new Vector3(right, 0.95f, 0.6f));
        sensor.Layer = Layers.Sensor;
        sensor.Add(new BoxCollider { Size = new Vector3(0.5f, 1.1f, 0.6f), IsTrigger = true });
        return sensor.Add(new SmartNPCCollisionSensor());
    }
}
