namespace Updraft.Game.Missions.Pointers;

/// <summary>Keeps pointers on the screen.</summary>
public static class ScreenEdge
{
    /// <summary>The pixels by which a pointer stays inside the edges.</summary>
    const float Offset = 45;

    /// <summary>Where the pointer to a target's screen point belongs: on it, or where the way to it leaves the screen.</summary>
    /// <param name="isBehind">The point of a target behind the camera is mirrored; its pointer takes the lower edge.</param>
    public static Vector3 Confine(Vector3 point, bool isBehind, Vector2 screen)
    {
        var centre = screen / 2;
        var way = (isBehind ? new Vector2(screen.X - point.X, 0) : point.AsVector2()) - centre;
        var reach = Vector2.Abs(way) / Vector2.Max(centre - new Vector2(Offset), Vector2.One);
        float excess = Math.Max(reach.X, reach.Y);
        return excess > 1 ? new Vector3(centre + way / excess, 0) : point;
    }
}
