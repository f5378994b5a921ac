using Updraft.Engine.Physics;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>The shell of somebody who thinks for themselves: a physics body that feels for obstacles ahead.</summary>
public sealed class SmartNPCPresenter : BaseNPCPresenter
{
    const float MuzzleProjectionAhead = 0.2f;

    public required Body Rigidbody { get; init; }
    public required SmartNPCCollisionSensor FrontSensor { get; init; }
    public required SmartNPCCollisionSensor RightSensor { get; init; }
    public required SmartNPCCollisionSensor LeftSensor { get; init; }

    /// <summary>Where shots and looks start: just before the body at the muzzle's height, so never beyond a wall.</summary>
    public Vector3 GetMuzzleProjection()
    {
        var model = GetModel().Transform;
        var height = model.PointToLocal(GetWeaponMuzzle()!.Position).Y;
        return model.PointToWorld(new Vector3(0, height, MuzzleProjectionAhead));
    }
}
