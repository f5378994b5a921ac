/*
 * Adds a rigid body, a navigation agent and obstacle sensors to the base shell. Steering is
 * switched off both when the shell takes a model and when it releases it, so whoever walks the
 * player by himself must enable the agent and the sensors after `Setup`.
 */
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Humanoids;

namespace Updraft.Game.Player.Presenters;

/// <summary>Carries the animated model on a rigid body. Its planner and sensors are off unless he walks by himself.</summary>
public sealed class ComplexPlayerPresenter : BasePlayerPresenter, IComplexPlayerPresenter
{
    public required Body PlayerRigidbody { get; init; }

    public required NavAgent Agent { get; init; }

    public required PlayerCollisionSensor[] CollisionSensors { get; init; }

    public override void Setup(int id, VessorContext context, SceneObject model)
    {
        // Done before the base activates the object, so that agent and sensors do not start
        // running with it.
        StopSteering();
        base.Setup(id, context, model);
    }

    public override void DeInit()
    {
        StopSteering();
        base.DeInit();
    }

    public override PlayerModelType UsedModelType() => PlayerModelType.Simple;

    public override NavAgent GetNavigationAgent() => Agent;

    public override Body GetRigidbody() => PlayerRigidbody;

    public void ToggleCollisionSensors(bool status)
    {
        foreach (var sensor in CollisionSensors)
            sensor.Object.SetActive(status);
    }

    public bool IsSensorBlocked(CollisionSensorType sensorType) => IsSensorBlocked(sensorType, out _);

    /// <summary>
    /// The sensor keeps its collider until `ResetSensors`, so true can also mean an obstacle that
    /// has since been left behind.
    /// </summary>
    public bool IsSensorBlocked(CollisionSensorType sensorType, out Collider? blockedCollider)
    {
        blockedCollider = SensorOf(sensorType).BlockedCollider;
        return blockedCollider is not null;
    }

    public void ResetSensors()
    {
        foreach (var sensor in CollisionSensors)
            sensor.Reset();
    }

    void StopSteering()
    {
        ResetSensors();
        ToggleCollisionSensors(false);
        Agent.Enabled = false;
    }

    PlayerCollisionSensor SensorOf(CollisionSensorType sensorType)
    {
        foreach (var sensor in CollisionSensors)
        {
            if (sensor.SensorType == sensorType)
                return sensor;
        }

        // Each type that is asked for needs a sensor in `CollisionSensors`; with duplicates, the
        // first one answers.
        throw new KeyNotFoundException($"Not found sensor for type '{sensorType}'");
    }
}
