using Updraft.Engine.Physics;

namespace Updraft.Game.Core.Utilities;

/// <summary>
/// Tells a body that the physics has lost, as it may when it throws one out of a pile of overlaps: sunk under the world, or
/// flung at its speed limit.
/// </summary>
public static class LostBodies
{
    /// <summary>The share of a body's speed limit that nothing reaches but by being thrown out of what it overlaps.</summary>
    const float FlungShare = 0.9f;

    /// <param name="position">Where the body is taken to be, which for a limb may be the whole person's.</param>
    /// <param name="lowestGround">In metres: whatever is below it has fallen out of the world.</param>
    public static bool IsLost(Vector3 position, Body body, float lowestGround) =>
        position.Y < lowestGround || body.Velocity.LengthSquared() >= Square(FlungShare * body.MaxSpeed);

    static float Square(float value) => value * value;
}
