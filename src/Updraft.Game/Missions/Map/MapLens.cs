namespace Updraft.Game.Missions.Map;

/// <summary>
/// How the map, which lies at height 0, is seen: from straight above or at a slant. Viewport points are 0..1 across the picture,
/// with the metres from the eye in z.
/// </summary>
readonly record struct MapLens(MapCameraState State, Vector3 Eye, Quaternion Rotation, float Range, float Aspect)
{
    const float SlantPitch = 45;
    const float SlantFieldOfView = 60;

    /// <summary>The metres by which a turning eye stays behind the centre, on top of half its height.</summary>
    const float AdditionalCenterOffset = 5;

    /// <summary>Whatever is nearer than this, or behind the eye, is projected as if it were this far in front.</summary>
    const float NearestDepth = 1;

    static readonly Vector2 Middle = new(0.5f);

    public bool IsSlanted => State == MapCameraState.Perspective;

    /// <summary>The heading that points up.</summary>
    public float Yaw => IsSlanted ? (Rotation * Vector3.Forward).Heading() : 0;

    /// <summary>North is up, and the upper edge is <paramref name="range"/> metres from the centre.</summary>
    public static MapLens Above(Vector3 centre, float range, float aspect) =>
        new(MapCameraState.Ortho, centre with { Y = range }, Rotations.Euler(90, 0, 0), range, aspect);

    /// <summary>From a height of <paramref name="range"/>, along a heading or, with none, northwards from over the centre.</summary>
    public static MapLens Slanted(Vector3 centre, float range, float aspect, float? yaw)
    {
        var offset = yaw is { } heading ? Rotations.Yaw(heading) * Vector3.Back * (range / 2 + AdditionalCenterOffset) : Vector3.Back;
        var eye = (centre + offset) with { Y = range };
        return new MapLens(MapCameraState.Perspective, eye, Rotations.Euler(SlantPitch, yaw ?? 0, 0), range, aspect);
    }

    /// <summary>The metres that the picture spans, across and up, at a depth.</summary>
    public Vector2 SpanAt(float depth) =>
        new Vector2(Aspect, 1) * 2 * (IsSlanted ? depth * MathF.Tan(SlantFieldOfView / 2 * Scalar.DegreesToRadians) : Range);

    public Vector3 ToViewport(Vector3 position)
    {
        var seen = Rotation.Inverse() * (position.Flat() - Eye);
        float depth = Math.Max(seen.Z, NearestDepth);
        return new Vector3(Middle + seen.AsVector2() / SpanAt(depth), depth);
    }

    public Vector3 ToGround(Vector2 viewportPoint)
    {
        var aside = Rotation * new Vector3((viewportPoint - Middle) * SpanAt(1), 0);
        if (!IsSlanted)
            return (Eye + aside).Flat();

        var sight = aside + Rotation * Vector3.Forward;
        return Eye - sight * (Eye.Y / sight.Y);
    }
}
