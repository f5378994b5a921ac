namespace Updraft.Game.Missions.Pointers;

/// <summary>Keeps pointers on the screen, and out from under the panels at its edges.</summary>
public static class ScreenEdge
{
    /// <summary>The pixels by which a pointer stays inside the edges.</summary>
    const float Offset = 45;

    /// <summary>The pixels by which a pointer leaves a panel, lest rounding leave it touching the panel's edge.</summary>
    const float Hair = 0.01f;

    /// <summary>
    /// Where the pointer to a target's screen point belongs: on it, or where the way to it from the middle of the screen crosses
    /// a line 45 pixels inside an edge, with a depth of 0. The lines are tried lower, upper, left, right, and the first that the
    /// way crosses wins, so near a corner a pointer may stand on the lower or upper line closer than 45 pixels to a side.
    /// </summary>
    /// <param name="isBehind">The point of a target behind the camera is mirrored; its pointer takes the lower edge.</param>
    public static Vector3 Confine(Vector3 point, bool isBehind, Vector2 screen)
    {
        var centre = screen / 2;
        var end = isBehind ? new Vector2(screen.X - point.X, 0) : point.AsVector2();
        var (lower, upper) = (Offset, screen.Y - Offset);
        var (left, right) = (Offset, screen.X - Offset);
        if (Crossing(centre, end, new(0, lower), new(screen.X, lower), out var crossing)
            || Crossing(centre, end, new(0, upper), new(screen.X, upper), out crossing)
            || Crossing(centre, end, new(left, 0), new(left, screen.Y), out crossing)
            || Crossing(centre, end, new(right, 0), new(right, screen.Y), out crossing))
            return new Vector3(crossing, 0);

        return new Vector3(end, point.Z);
    }

    /// <summary>Whether the segments AB and CD cross, each with the other's ends strictly on either side of it, and where.</summary>
    static bool Crossing(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out Vector2 crossing)
    {
        crossing = default;
        if (Cross(b - a, c - a) * Cross(b - a, d - a) >= 0 || Cross(d - c, a - c) * Cross(d - c, b - c) >= 0)
            return false;

        var (a1, b1, c1) = Line(a, b);
        var (a2, b2, c2) = Line(c, d);
        float determinant = a1 * b2 - a2 * b1;
        crossing = new Vector2((b1 * c2 - b2 * c1) / determinant, (c1 * a2 - c2 * a1) / determinant);
        return true;
    }

    /// <summary>The line through two points as a·x + b·y + c = 0.</summary>
    static (float A, float B, float C) Line(Vector2 from, Vector2 to) =>
        (to.Y - from.Y, from.X - to.X, from.Y * (to.X - from.X) - from.X * (to.Y - from.Y));

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>
    /// Moves a pointer in along the way from the middle of the screen, just so far that what it shows lies clear of every panel,
    /// so that it still points the same way. One that no panel covers stays where it is. A panel that reaches over the middle,
    /// such as a lesson's words, leaves no room on the way in, and the pointer then steps out past it, if the screen has room.
    /// </summary>
    /// <param name="footprint">The pixels that the pointer shows, measured from its tip.</param>
    public static Vector2 ClearOf(Vector2 point, Rect footprint, Vector2 centre, ReadOnlySpan<Rect> panels)
    {
        var way = point - centre;
        float inwards = ClearShare(footprint, centre, way, panels, isOutwards: false);
        if (!IsCovered(footprint, centre + way * inwards, panels))
            return centre + way * inwards;

        float outwards = ClearShare(footprint, centre, way, panels, isOutwards: true);
        var past = centre + way * outwards;
        var screen = new Rect(Vector2.Zero, centre * 2);
        bool isOnScreen = screen.Contains(footprint.Min + past) && screen.Contains(footprint.Max + past);
        return isOnScreen && !IsCovered(footprint, past, panels) ? past : centre + way * inwards;
    }

    /// <summary>The share of the way at which the footprint leaves every panel, going in from the point or out from it.</summary>
    static float ClearShare(Rect footprint, Vector2 centre, Vector2 way, ReadOnlySpan<Rect> panels, bool isOutwards)
    {
        float share = 1;

        // Leaving one panel may lead under another further along, so they are gone over again until none covers it.
        for (int pass = 0; pass <= panels.Length; pass++)
        {
            bool isClear = true;
            foreach (var panel in panels)
            {
                if (!Shown(footprint, centre + way * share).Overlaps(panel))
                    continue;

                isClear = false;
                // In, it leaves by whichever side takes it least far; out, by whichever comes first beyond the point.
                share = isOutwards
                    ? Math.Max(share, -Leaving(panel, footprint, centre, -way))
                    : Math.Max(Leaving(panel, footprint, centre, way), 0);
            }

            if (isClear)
                break;
        }

        return share;
    }

    static bool IsCovered(Rect footprint, Vector2 tip, ReadOnlySpan<Rect> panels)
    {
        foreach (var panel in panels)
        {
            if (Shown(footprint, tip).Overlaps(panel))
                return true;
        }

        return false;
    }

    static Rect Shown(Rect footprint, Vector2 tip) => new(footprint.Min + tip, footprint.Max + tip);

    /// <summary>The greatest share of the way at which the footprint lies beside the panel along either axis.</summary>
    static float Leaving(Rect panel, Rect footprint, Vector2 centre, Vector2 way) =>
        Math.Max(ShareLeaving(panel, footprint, centre, way, 0), ShareLeaving(panel, footprint, centre, way, 1));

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
