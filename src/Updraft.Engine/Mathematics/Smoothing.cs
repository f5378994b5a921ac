namespace Updraft.Engine.Mathematics;

/// <summary>
/// Critically damped following: the value closes on its target in about the smoothing time and never overshoots.
/// The caller keeps the velocity from one call to the next.
/// </summary>
public static class Smoothing
{
    const float ShortestTime = 1e-4f;

    public static float Follow(float current, float target, ref float velocity, float smoothTime, float delta,
        float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vector3(velocity, 0f, 0f);
        var result = Follow(new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), ref speed, smoothTime, delta, maxSpeed);
        velocity = speed.X;
        return result.X;
    }

    /// <summary>Follows an angle in degrees the short way round.</summary>
    public static float FollowAngle(float current, float target, ref float velocity, float smoothTime, float delta,
        float maxSpeed = float.PositiveInfinity) =>
        Follow(current, current + Scalar.AngleDifference(current, target), ref velocity, smoothTime, delta, maxSpeed);

    public static Vector3 Follow(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta,
        float maxSpeed = float.PositiveInfinity)
    {
        if (delta <= 0f)
            return current;

        smoothTime = MathF.Max(smoothTime, ShortestTime);
        var frequency = 2f / smoothTime;
        var decay = Decay(frequency * delta);
        var offset = (current - target).LimitedTo(maxSpeed * smoothTime);
        var drift = (velocity + frequency * offset) * delta;
        var result = current - offset + (offset + drift) * decay;

        if (Vector3.Dot(target - current, result - target) > 0f)
        {
            velocity = Vector3.Zero;
            return target;
        }

        velocity = (velocity - frequency * drift) * decay;
        return result;
    }

    /// <summary>
    /// What is left of the gap after a step of x = frequency × delta: close to e^-x for a frame, and cheaper. The camera's
    /// blends are tuned against this curve, which lets a long step keep a little more of the gap than e^-x would.
    /// </summary>
    static float Decay(float x) => 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
}
