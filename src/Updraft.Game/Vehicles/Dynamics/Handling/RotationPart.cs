using Updraft.Game.Vehicles.Dynamics.Wheels;

namespace Updraft.Game.Vehicles.Dynamics.Handling;

/// <summary>A steering wheel or a pair of handlebars, which turns about its own up axis from the pose it was built in.</summary>
public sealed class RotationPart(Transform part, SteerRange range)
{
    readonly Quaternion initialRotation = part.LocalRotation;
    float steerAngle;

    internal void Rotate(float amount, float rate)
    {
        steerAngle = Scalar.Lerp(steerAngle, amount, rate);
        part.LocalRotation = initialRotation * Rotations.Yaw(range.Degrees(steerAngle));
    }
}
