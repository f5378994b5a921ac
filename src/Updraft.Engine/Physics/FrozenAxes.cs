namespace Updraft.Engine.Physics;

/// <summary>The world axes along and about which the solver may not move a body. Its transform can still be written.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,

    /// <summary>The body stays upright. A capsule held like this is a walker: it steps up kerbs and stands on slopes.</summary>
    Tilt = RotationX | RotationZ,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}
