namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>What a push of the stick asks of a tank: throttle and steering, each from -1 to 1.</summary>
public readonly record struct TankSteering(float Throttle, float Steer)
{
    /// <summary>The tank backs towards a direction that is more than this many degrees off its nose.</summary>
    const float FrontBlockAngle = 140;
    const float SteerBlindArea = 0.1f;

    /// <param name="stickForward">Where a stick pushed straight up points in the world.</param>
    public static TankSteering For(Vector2 stick, Vector3 stickForward, Quaternion hull)
    {
        var ahead = stickForward.Flat().Normalized();
        var wanted = ahead * stick.Y + Vector3.Cross(Vector3.Up, ahead) * stick.X;
        var reverses = Vectors.Angle((hull * Vector3.Forward).Flat(), wanted) > FrontBlockAngle;
        var push = MathF.Min(stick.Length(), 1);
        var side = (hull.Inverse() * wanted).X;
        return new TankSteering(reverses ? -push : push, MathF.Abs(side) > SteerBlindArea ? side : 0);
    }
}
