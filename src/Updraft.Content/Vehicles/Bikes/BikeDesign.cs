using Updraft.Content.Characters.Controllers;
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container.Prototypes;
using Updraft.Game.Vehicles.Dynamics.Wheels;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Content.Vehicles.Bikes;

/// <summary>One kind of motorbike: a frame with bodywork of its own, and how it rides.</summary>
sealed record BikeDesign : RoadVehicle
{
    // The sudden changes of speed, in metres per second, that throw the rider off: in any crash, and head on.
    const float ThrowingBlow = 10;
    const float ThrowingHeadOnBlow = 6.5f;

    public required WheelLook Wheel { get; init; }

    /// <summary>From the middle to either axle.</summary>
    public required float HalfWheelbase { get; init; }

    /// <summary>From <see cref="BikeBodywork"/>.</summary>
    public required Action<MeshBuilder, BikeDesign>[] Bodywork { get; init; }

    public Coat Body { get; init; } = Coat.Primary;
    public Coat Accent { get; init; } = Coat.Secondary;

    /// <summary>Whether the lamp and a tall pair of bars turn with the fork, and no fairing hides them.</summary>
    public bool IsNaked { get; init; }

    /// <summary>How far it leans: the tangent of the angle is this over what is left of 1.</summary>
    public float Lean { get; init; } = 0.3f;

    protected override Vector3 Dimensions => new(0.8f, 1.3f, 2 * (HalfWheelbase + Wheel.Radius));

    public override CarInfo ToInfo()
    {
        var model = new Lazy<BikeModel>(() => new BikeModel(this));
        return Describe(new Template(Id, root => model.Value.Assemble(root)), SeatControllers.Bike) with
        {
            Prototype = VehiclePrototype.Moto,
            HidePlayerHat = false,
            DropRagdollNPCIfDie = true,
            DropRagdollImpulseThreshold = Mass * ThrowingBlow,
            DropRagdollWithTagImpulseThreshold = Mass * ThrowingHeadOnBlow,
        };
    }
}
