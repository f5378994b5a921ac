using Updraft.Engine.Physics;

namespace Updraft.Game.World.Npcs;

/// <summary>
/// Finds room for somebody to stand: the spot itself when it is free, else the nearest free one a few steps round it. A body
/// brought into play inside others is thrown out of them at any speed.
/// </summary>
static class StandingRoom
{
    /// <summary>A slimmer body than the real one, so that a person who leans on a car still has room beside it.</summary>
    static readonly Vector3 HalfSize = new(0.2f, 0.65f, 0.2f);

    /// <summary>The body is felt for from above a kerb or a step, so that the ground never counts.</summary>
    const float Clearance = 0.3f;

    /// <summary>In metres: how far apart the rings of spots round a taken one are, and how many of them are tried.</summary>
    const float RingStep = 0.75f;

    const int Rings = 3, SpotsPerRing = 8;

    public static Vector3? Near(Vector3 feet, LayerMask obstacles)
    {
        if (IsFree(feet, obstacles))
            return feet;

        for (var ring = 1; ring <= Rings; ring++)
        {
            for (var spot = 0; spot < SpotsPerRing; spot++)
            {
                var angle = MathF.Tau * spot / SpotsPerRing;
                var candidate = feet + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * (ring * RingStep);
                if (IsFree(candidate, obstacles))
                    return candidate;
            }
        }

        return null;
    }

    static bool IsFree(Vector3 feet, LayerMask obstacles) =>
        !Overlap.AnyInBox(
            feet + Vector3.Up * (Clearance + HalfSize.Y), HalfSize, Quaternion.Identity, obstacles, Triggers.Ignore);
}
