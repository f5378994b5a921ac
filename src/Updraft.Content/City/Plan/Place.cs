namespace Updraft.Content.City.Plan;

/// <summary>A spot to stand on and a way to face, in degrees clockwise from north (+z).</summary>
public readonly record struct Place(Vector3 Position, float Heading)
{
    public Quaternion Rotation => Rotations.Yaw(Heading);
    public Vector3 Forward => Flat.Direction(Heading).AtHeight(0);

    public static Place OnGround(Vector2 point, float heading) => new(CityPlan.OnGround(point), heading);

    public Place Turned(float degrees) => this with { Heading = Heading + degrees };

    public Place Raised(float height) => this with { Position = Position + Vector3.UnitY * height };

    /// <summary>A spot nearby with the same heading. It follows kerbs, or stays level on a roof.</summary>
    public Place Offset(float right, float forward)
    {
        var ahead = Flat.Direction(Heading);
        var point = Position.OnPlan() + ahead * forward + ahead.Right() * right;
        return Position.Y > Levels.Pavement ? new Place(point.AtHeight(Position.Y), Heading) : OnGround(point, Heading);
    }
}
