using Updraft.Game.Core.Keys;
using Updraft.Game.World.AiCars;

namespace Updraft.Game.Vehicles.Model;

/// <summary>A car or motorbike, with the way it behaves in traffic and the way it sounds.</summary>
public record CarInfo : VehicleInfo
{
    // Boxes in the car's own frame. In traffic, anything in the first three stops it, and anything in the last slows it.
    public Vector3 FullStopForwardSensorOffset { get; init; }
    public Vector3 FullStopForwardSensorHalfExtends { get; init; }
    public Vector3 FullStopLeftSensorOffset { get; init; }
    public Vector3 FullStopLeftSensorHalfExtends { get; init; }
    public Vector3 FullStopRightSensorOffset { get; init; }
    public Vector3 FullStopRightSensorHalfExtends { get; init; }
    public Vector3 DecelerationForwardSensorOffset { get; init; }
    public Vector3 DecelerationForwardSensorHalfExtends { get; init; }

    // Traffic, in metres and seconds.
    public float VelocityTrafficMin { get; init; } = 4;
    public float VelocityTrafficMax { get; init; } = 10;
    public float AccelerationRate { get; init; } = 5;
    public float DecelerationRate { get; init; } = 10;
    public float RotationSpeed { get; init; } = 3.5f;

    /// <summary>The chance of leaving the lane where the road offers another.</summary>
    public float RandomLaneChange { get; init; } = 0.2f;

    /// <summary>How far behind its origin lies the point that it turns about in traffic.</summary>
    public float RearOffset { get; init; } = 2.5f;

    /// <summary>The distance at which a point of the road counts as reached.</summary>
    public float CheckPointDetectionRadius { get; init; } = 2.5f;

    /// <summary>The share of their travel at which the wheels are drawn while the suspension is not simulated.</summary>
    public float Compression { get; init; } = 0.7f;

    /// <summary>How its crew drives once it leaves the traffic.</summary>
    public CarBehaviourType PreferedBehaviourType { get; init; } = CarBehaviourType.CowardCar;

    /// <summary>The engine under the player's foot, gear by gear.</summary>
    public GearEngineSoundSettings[] GearSoundSettings { get; init; } = [];

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string BrakeSound { get; init; } = SoundType.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string TrafficEngineSound { get; init; } = SoundType.None;

    protected override VehicleStatus NewStatus(int id) => new CarStatus { Info = this, VehicleID = id };
}
