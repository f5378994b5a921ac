using Updraft.Engine.Physics;

namespace Updraft.Game.Player.Humanoids;

/// <summary>Feels for the ground just under a standing person's feet.</summary>
static class GroundProbe
{
    const float StartHeight = 0.1f;
    const float Length = 0.5f;

    public static bool Touches(Vector3 feet, LayerMask ground, out Vector3 point)
    {
        var touches = Cast.Ray(feet + Vector3.Up * StartHeight, Vector3.Down, Length, ground, out var hit, Triggers.Ignore);
        point = hit.Point;
        return touches;
    }
}
