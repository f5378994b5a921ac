using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Cameras;

/// <summary>The room on the camera's way out from what it looks at, in parts of that way from 0 to 1.</summary>
/// <param name="Open">How far out the camera may go without going into anything.</param>
/// <param name="Passing">
/// Where something passing stands between the camera and what it looks at: a slim thing, such as a tree's trunk or a lamp post,
/// or one on the move, such as a car going by. Either hides him only for a moment, so the camera may let it; none while nothing
/// does.
/// </param>
public readonly record struct CameraRoom(float Open, float? Passing = null)
{
    /// <summary>Seconds for which something passing may hide what the camera looks at, before it comes in front of it.</summary>
    public const float PassingTime = 0.5f;

    /// <summary>Metres across, both ways on the ground, of a solid slim enough to look past: a post, a tree's trunk.</summary>
    const float SlimWidth = 1;

    /// <summary>Metres a second of a body that is going by rather than standing there.</summary>
    const float PassingSpeed = 1;

    /// <summary>Whether the collider may stand between the camera and what it looks at for a moment, unlike a wall.</summary>
    public static bool IsPassing(Collider collider) =>
        collider.Bounds.Size is { X: <= SlimWidth, Z: <= SlimWidth } ||
        collider.Body?.Velocity.LengthSquared() >= PassingSpeed * PassingSpeed;
}
