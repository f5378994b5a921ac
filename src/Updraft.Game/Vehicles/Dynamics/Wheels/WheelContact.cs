using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics.Wheels;

/// <summary>Where a wheel meets the ground.</summary>
/// <param name="Distance">How far the wheel has dropped from the top of its travel; below 0 when it is pressed past it.</param>
/// <param name="RelativeVelocity">Of the wheel over the ground, in the wheel's axes.</param>
/// <param name="Ground">The body it stands on, if that can move.</param>
public readonly record struct WheelContact(
    bool Grounded, float Distance, Vector3 Normal, Vector3 Point = default, Vector3 RelativeVelocity = default,
    Body? Ground = null, Vector3 GroundVelocity = default)
{
    /// <summary>Pushes the vehicle at a point, and what it stands on the opposite way.</summary>
    internal void Push(Body vehicle, Vector3 force, Vector3 point, ForceKind kind)
    {
        vehicle.ApplyForceAt(force, point, kind);
        Ground?.ApplyForceAt(-force, Point, kind);
    }
}
