namespace Updraft.Game.Missions.Pointers;

/// <summary>Keeps pointers on the screen, and out from under the panels at its edges.</summary>
public static class ScreenEdge
{
    /// <summary>The pixels by which a pointer stays inside the edges.</summary>
    const float Offset = 45;

    /// <summary>The pixels by which a pointer leaves a panel, lest rounding leave it touching the panel's edge.</summary>
    const float Hair = 0.01f;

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

    /// <summary>
    /// Moves a pointer in along the way from the middle of the screen, just so far that what it shows lies clear of every panel,
    /// so that it still points the same way. One that no panel covers stays where it is.
    /// </summary>
    /// <param name="footprint">The pixels that the pointer shows, measured from its tip.</param>
    public static Vector2 ClearOf(Vector2 point, Rect footprint, Vector2 centre, ReadOnlySpan<Rect> panels)
    {
        var way = point - centre;
        float share = 1;

        // Leaving one panel may lead under another further in, so they are gone over again until none covers it.
        for (int pass = 0; pass <= panels.Length; pass++)
        {
            bool isClear = true;
            foreach (var panel in panels)
            {
                var shown = new Rect(footprint.Min + centre + way * share, footprint.Max + centre + way * share);
                if (!shown.Overlaps(panel))
                    continue;

                isClear = false;
                float sideways = ShareLeaving(panel, footprint, centre, way, 0);
                share = Math.Max(Math.Max(sideways, ShareLeaving(panel, footprint, centre, way, 1)), 0);
            }

            if (isClear)
                break;
        }

        return centre + way * share;
    }

    /// <summary>The greatest share of the way at which the footprint lies beside the panel along one axis.</summary>
    static float ShareLeaving(Rect panel, Rect footprint, Vector2 centre, Vector2 way, int axis)
    {
        float along = way[axis];
        if (along > 0)
            return (panel.Min[axis] - Hair - footprint.Max[axis] - centre[axis]) / along;
        if (along < 0)
            return (panel.Max[axis] + Hair - footprint.Min[axis] - centre[axis]) / along;
        return float.NegativeInfinity;
    }
}
