using Updraft.Game.Vehicles.Dynamics.Wheels;

namespace Updraft.Content.Vehicles.Special;

/// <summary>Stretches a strut that is modelled one metre long, so that it reaches down to its wheel wherever that is.</summary>
sealed class LandingLeg : Component
{
    public required Transform Wheel { get; init; }

    protected override void OnLateFrame() =>
        Transform.LocalScale = new Vector3(1, Vector3.Distance(Transform.Position, Wheel.Position), 1);
}
