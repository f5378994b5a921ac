using Updraft.Engine.Physics;

namespace Updraft.Game.World.TrafficLights;

/// <summary>
/// Keeps people on the kerb while a car is turning over their crossing. Otherwise each would stop for the other, and on a
/// busy corner the car would never get through.
/// </summary>
public sealed class CrossingGuard
{
    readonly Collider[] found = new Collider[4];

    /// <summary>The middle of the piece of road that it watches, which is a box of the given half size.</summary>
    public required Pose Lane { get; init; }

    public required Vector3 HalfSize { get; init; }
    public required LayerMask Vehicles { get; init; }
    public required Collider[] Bars { get; init; }

    public void Look()
    {
        // Only a car in traffic has no body. One that was left there would hold people for ever.
        var isCarComing = false;
        foreach (var collider in found.AsSpan(0, Overlap.Box(Lane.Position, HalfSize, Lane.Rotation, Vehicles, found, Triggers.Ignore)))
            isCarComing |= collider.Body is null;

        foreach (var bar in Bars)
            bar.Enabled = isCarComing;
    }
}
