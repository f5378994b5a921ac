namespace Updraft.Content.City.Plan;

/// <summary>A straight two-way street between two junctions. Traffic keeps right. All measures are metres.</summary>
public sealed record Street(Vector2 From, Vector2 To)
{
    public const float HalfWidth = 6;
    public const float PavementWidth = 4;

    // From the centre line to the middle of a lane, of a parking strip and of the line that people walk.
    public const float LaneOffset = 1.9f;
    public const float ParkingOffset = 4.85f;
    public const float WalkOffset = 8.15f;

    /// <summary>From a junction's centre to where its crossings end and the street proper begins.</summary>
    public const float JunctionReach = 11;

    public Vector2 Direction => (To - From).Normalized();
    public float Length => Vector2.Distance(From, To);
    public Vector2 Middle => (From + To) / 2;
    public Street Reversed => new(To, From);
    public bool IsBridge => Coast.BridgeDeck.Contains(Middle);

    public Vector2 LaneStart => At(JunctionReach, LaneOffset);
    public Vector2 LaneEnd => At(Length - JunctionReach, LaneOffset);

    /// <summary>The tarmac from kerb to kerb, with the junctions at both ends.</summary>
    public Plot Carriageway => Plot.Spanning(From, To).Inset(-HalfWidth);

    /// <summary>The point so far along from the start and so far to the right of the centre line.</summary>
    public Vector2 At(float along, float right) => From + Direction * along + Direction.Right() * right;
}
