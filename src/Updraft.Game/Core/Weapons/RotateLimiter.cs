namespace Updraft.Game.Core.Weapons;

/// <summary>Keeps an aiming rotation within a cone around the body's heading.</summary>
public sealed record RotateLimiter
{
    /// <summary>The axis of the cone, relative to the body.</summary>
    public Quaternion MiddleRotation { get; init; } = Quaternion.Identity;

    /// <summary>The half angle of the cone, in degrees.</summary>
    public int YLimit { get; init; }

    /// <summary>Pulls the rotation back into the cone, and tells whether that left it turned well to one side.</summary>
    public void ClampRotation(Quaternion rootRotation, ref Quaternion rotation, out bool isClampedY)
    {
        var centre = rootRotation * MiddleRotation;
        var angle = Rotations.Angle(centre, rotation);
        isClampedY = false;
        if (angle <= YLimit)
            return;

        rotation = Rotations.Lerp(centre, rotation, YLimit / angle);
        isClampedY = MathF.Abs(centre.ToEuler().Y - rotation.ToEuler().Y) > YLimit / 2f;
    }
}
