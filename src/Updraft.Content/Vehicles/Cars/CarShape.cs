using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Dynamics.Wheels;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>
/// The outline of a car, from which everything else about its body follows. Places are in metres from the middle of the car
/// on the road, with z ahead.
/// </summary>
sealed record CarShape
{
    /// <summary>The share of the width at the foot of the windows.</summary>
    public const float Shoulder = 0.91f;

    /// <summary>How far the roof's middle rises above its edge.</summary>
    public const float RoofCrown = 0.07f;

    public required float Width { get; init; }

    /// <summary>The top edge of the boot, doors and bonnet, as z and height from tail to nose.</summary>
    public required (float Z, float Y)[] Belt { get; init; }

    /// <summary>The height of the lower edge between the wheels.</summary>
    public required float Sill { get; init; }

    /// <summary>The height of the roof's edge.</summary>
    public required float Roof { get; init; }

    /// <summary>
    /// The pillars from the windscreen back, each as the z of its foot and of its top. The door spans the first two.
    /// </summary>
    public required (float Foot, float Top)[] Pillars { get; init; }

    public required (float Front, float Rear) Axles { get; init; }
    public required WheelLook Wheel { get; init; }

    /// <summary>The height of the seats' cushions.</summary>
    public required float Cushion { get; init; }

    /// <summary>The roof's share of the width.</summary>
    public float RoofShare { get; init; } = 0.74f;

    /// <summary>The share of the width at the very nose and tail.</summary>
    public float EndShare { get; init; } = 0.8f;

    /// <summary>The thickness of the last pillar.</summary>
    public float QuarterPanel { get; init; } = 0.16f;

    /// <summary>Whether it has a windscreen and nothing else above the belt.</summary>
    public bool IsOpen { get; init; }

    /// <summary>Whether it has panels and no windows behind the doors.</summary>
    public bool IsPanelled { get; init; }

    public float Nose => Belt[^1].Z;
    public float Tail => Belt[0].Z;
    public float Cowl => Pillars[0].Foot;
    public float Deck => Pillars[^1].Foot;
    public float ArchRadius => Wheel.Radius + 0.075f;
    public float DoorFront => MathF.Min(Cowl, Axles.Front - ArchRadius - 0.04f);
    public float DoorRear => Pillars[1].Foot;
    public float RoofHalfWidth => Width / 2 * RoofShare;

    /// <summary>The middle of the right-hand cushion.</summary>
    public Vector3 Seat => new(Width * 0.21f, Cushion, DoorRear + 0.36f);

    /// <summary>The hinge of the right-hand door.</summary>
    public Vector3 Hinge => new(Width / 2, 0, DoorFront);

    public float BeltAt(float z) => Curve.Through(Belt).Evaluate(z);

    /// <summary>Half the width, which draws in towards both ends.</summary>
    public float HalfWidthAt(float z)
    {
        var fromEnd = MathF.Min(Nose - z, z - Tail);
        return Width / 2 * Curve.Through((0, EndShare), (0.12f, float.Lerp(EndShare, 1, 0.65f)), (0.42f, 1)).Evaluate(fromEnd);
    }

    /// <summary>Half the width at the belt. Along the cabin it runs straight from pillar to pillar, as the panes do.</summary>
    public float ShoulderAt(float z)
    {
        var (from, to) = (PillarFoot(Pillars.Length - 2), PillarFoot(Pillars.Length - 1));
        return z < from.Z && z > to.Z ? float.Lerp(from.X, to.X, Scalar.InverseLerp(from.Z, to.Z, z)) : HalfWidthAt(z) * Shoulder;
    }

    /// <summary>The lower edge, which rises over the wheels and a little towards both ends.</summary>
    public float LowerEdgeAt(float z)
    {
        var fromAxle = MathF.Min(MathF.Abs(z - Axles.Front), MathF.Abs(z - Axles.Rear));
        if (fromAxle < ArchRadius)
            return Wheel.Radius + MathF.Sqrt(ArchRadius * ArchRadius - fromAxle * fromAxle);
        return Sill + 0.06f * Scalar.InverseLerp(0.42f, 0, MathF.Min(Nose - z, z - Tail));
    }

    /// <summary>The foot of a right-hand pillar.</summary>
    public Vector3 PillarFoot(int pillar) =>
        new(HalfWidthAt(Pillars[pillar].Foot) * Shoulder, BeltAt(Pillars[pillar].Foot), Pillars[pillar].Foot);

    public Vector3 PillarTop(int pillar) => new(RoofHalfWidth, Roof, Pillars[pillar].Top);
}
