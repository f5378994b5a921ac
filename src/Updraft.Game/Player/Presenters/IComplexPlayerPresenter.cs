using Updraft.Engine.Physics;
using Updraft.Game.Player.Humanoids;

namespace Updraft.Game.Player.Presenters;

/// <summary>
/// The presenter with a rigid body, a path planner and obstacle sensors, in which the player walks, swims and falls.
/// </summary>
public interface IComplexPlayerPresenter : IPlayerPresenter
{
    void ToggleCollisionSensors(bool status);
    bool IsSensorBlocked(CollisionSensorType sensorType);
    bool IsSensorBlocked(CollisionSensorType sensorType, out Collider? blockedCollider);

    /// <summary>Sensors stay blocked until they are reset.</summary>
    void ResetSensors();
}
