using Updraft.Engine.Graphics;

namespace Updraft.Game.Vehicles.Dynamics.Wheels;

/// <summary>Draws a tank's tracks: their bones and road wheels follow the suspensions, and their tread rolls with them.</summary>
public sealed class TracksVisualisator
{
    /// <summary>Repeats of the tread per second and "rpm".</summary>
    const float TrackRotationSpeed = 0.005f;

    float trackOffset;

    /// <summary>At least one.</summary>
    public required VisualisationContent[] VisualisationContents { get; init; }

    public required Renderer[] TrackRenderers { get; init; }

    /// <summary>The thickness of the track under the road wheels, in metres.</summary>
    public float YTrackOffset { get; init; } = 0.1f;

    internal void ProcessUpdate()
    {
        var totalRpm = 0f;
        foreach (var (suspension, wheelModel, trackBone) in VisualisationContents)
        {
            var (wheel, up) = (suspension.Wheel, suspension.Mount.Up);
            wheelModel.Position = suspension.WheelCentre(wheel.TravelDist, yaw: 0) + up * YTrackOffset;
            trackBone.Position = wheelModel.Position - up * wheel.TireRadius;
            wheelModel.Turn(0, wheel.RawRpm * suspension.FlippedSideFactor * Clock.Delta, 0);
            totalRpm += wheel.RawRpm;
        }

        trackOffset = (trackOffset + totalRpm / VisualisationContents.Length * Clock.Delta * TrackRotationSpeed) % 1;
        foreach (var track in TrackRenderers)
            track.Overrides.Set(MaterialKey.UvOffsetX, trackOffset);
    }
}

/// <summary>A road wheel, which turns about its own up axis, and the bone of the track beneath it.</summary>
public readonly record struct VisualisationContent(Suspension Suspension, Transform WheelModel, Transform TrackBone);
