using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>Something with a rigid body.</summary>
public interface IRigidBody
{
    Body GetRigidBody();
}
