using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Clips;

/// <summary>
/// Sitting in a vehicle and getting in and out on its left; mirror them for the right. The root stays put and the body
/// travels. A sit point lies on the cushion under the hips and a door point on the ground, both facing forwards.
/// </summary>
public sealed class SeatClips
{
    /// <summary>From the cushion up to the hip bone.</summary>
    const float Cushion = 0.12f;

    /// <summary>From a saddle to where one stands on its left: a step back, so that a rider who is pulled off falls past.</summary>
    public static readonly Vector3 BikeMountingPoint = new(-0.7f, -0.8f, -0.4f);

    static readonly Stance InCar = new()
    {
        Hips = new(0, Cushion - Anatomy.Hips, 0),
        Pelvis = new(Pitch: -24),
        Trunk = new(Pitch: 14),
        Arms = Arm.Gripping(new(0.17f, 0.42f, 0.38f), new(Pitch: -20)),
        Legs = Leg.At(0.14f, 0.66f, yaw: 6, rock: -28, lift: -0.2f),
    };

    static readonly Stance Astride = InCar with
    {
        Pelvis = new(Pitch: 16),
        Trunk = new(Pitch: 16),
        Arms = Arm.Gripping(new(0.3f, 0.32f, 0.6f), new(15, 0, 75), flare: 0.6f),
        Legs = Leg.At(0.25f, 0.06f, yaw: 18, rock: 12, lift: -0.48f),
    };

    static readonly Stance FacingCar = new() { Pelvis = new(Yaw: 35), Trunk = new(10, 15), Gaze = new(15, 65) };

    /// <summary>Opens the door from the door point, in one second.</summary>
    public static readonly AnimationClip OpenDoor = Animate.Once("OpenDoor",
        (0, Stance.AtEase),
        (0.3f, FacingCar with { Hips = new(0.1f, -0.05f, 0.03f), LeftArm = Arm.At(0.44f, 0.92f, 0.3f).Fist }),
        (0.7f, FacingCar with
        {
            Hips = new(-0.05f, -0.03f, -0.05f),
            Trunk = new(-2, -20),
            LeftArm = Arm.At(-0.2f, 1, 0.52f).Fist,
        }),
        (1, Stance.AtEase));

    /// <summary>Hauls the occupant out and throws him behind, from the door point, in one second.</summary>
    public static readonly AnimationClip PullOut = Animate.Once("PullOut",
        (0, Stance.AtEase),
        (0.3f, FacingCar with
        {
            Hips = new(0.2f, -0.14f, 0.22f),
            Pelvis = new(24, 45),
            Trunk = new(26, 12),
            Gaze = new(20, 62),
            Arms = Arm.Bent(95, -4, 20).Fist,
            LeftLeg = Leg.At(-0.1f, 0.42f, yaw: -50),
            RightLeg = Leg.At(0.22f, -0.05f, yaw: 70),
        }),
        (0.7f, FacingCar with
        {
            Hips = new(-0.06f, -0.12f, -0.04f),
            Pelvis = new(4, 5),
            Trunk = new(8, -35),
            Gaze = new(25, -30),
            Arms = Arm.Bent(45, -4, 45).Fist,
            LeftLeg = Leg.At(-0.1f, 0.42f, yaw: -50),
            RightLeg = Leg.At(0.22f, -0.05f, yaw: 70),
        }),
        (1, Stance.AtEase));

    readonly Stance seated;
    readonly Vector3 door;

    /// <param name="door">The left door point, from the sit point.</param>
    SeatClips(string kind, Stance seated, Stance passenger, Vector3 door)
    {
        this.seated = seated;
        this.door = door;
        var slumped = seated with { Trunk = new(42, 0, -10), Gaze = new(70, 20, -20), Arms = Arm.Bent(25, 8, 20) };
        var leaning = passenger with { Hips = seated.Hips + door * 0.15f, Trunk = new(28, -30, 18), Gaze = new(10, -70) };

        Drive = Animate.Hold($"{kind}Drive", seated);
        Ride = Animate.Hold($"{kind}Ride", passenger);
        Die = Animate.Once($"{kind}Die", (0, seated), (0.15f, passenger with { Trunk = new(Pitch: -8), Gaze = new(Pitch: -35) }),
            (0.7f, slumped));
        Dead = Animate.Loop($"{kind}Dead", 1, (0, slumped));
        SitDown = Animate.Once($"{kind}SitDown", FromDoor((0, Outside), (0.17f, Ducking), (0.34f, HalfIn), (0.5f, seated)));
        StepOut = Animate.Once($"{kind}StepOut", SteppingOut);
        StepOutToDoor = Animate.Once($"{kind}StepOutToDoor", FromDoor(SteppingOut));
        JumpOut = Animate.Once($"{kind}JumpOut", (0, seated), (0.35f, leaning), (0.8f, Tumbling(Arm.Bent(150, 20, 30))));
        PulledOut = Animate.Once($"{kind}PulledOut", (0, seated), (0.35f, leaning with { Arms = Arm.Bent(70, 25, 110) }),
            (1, Tumbling(Arm.Bent(70, 55, 50))));
        FallOut = Animate.Once($"{kind}FallOut", (0, slumped), (0.3f, slumped), (1, Tumbling(Arm.Bent(30, 20, 15))));
    }

    /// <summary>For a cushion about half a metre above the road and a door point a metre beside it.</summary>
    public static SeatClips Car { get; } = InCarWithDoorAt(new(-1, -0.5f, -0.5f));

    public static SeatClips Bike { get; } =
        new("Bike", Astride, Astride with { Pelvis = new(Pitch: 4), Arms = Arm.Bent(35, 12, 50, 30) }, BikeMountingPoint);

    public AnimationClip Drive { get; }

    /// <summary>A passenger, with his hands off the controls.</summary>
    public AnimationClip Ride { get; }

    public AnimationClip Die { get; }

    public AnimationClip Dead { get; }

    /// <summary>Half a second, with the root on the door point.</summary>
    public AnimationClip SitDown { get; }

    /// <summary>Two seconds, with the root on the sit point.</summary>
    public AnimationClip StepOut { get; }

    /// <summary>The same with the root on the door point.</summary>
    public AnimationClip StepOutToDoor { get; }

    /// <summary>Ends in mid-air, where the ragdoll takes over; so do the next two.</summary>
    public AnimationClip JumpOut { get; }

    public AnimationClip PulledOut { get; }

    public AnimationClip FallOut { get; }

    Stance Outside => Stance.AtEase with { Shift = door };

    /// <summary>Beside the sill, bent under the roof, with the right foot already inside.</summary>
    Stance Ducking => Outside with
    {
        Hips = new(-door.X * 0.3f, MathF.Min(-door.Y - 0.7f, -0.03f), -0.04f - door.Z * 0.8f),
        Pelvis = new(14, -20),
        Trunk = new(30, 10, -8),
        Gaze = new(Pitch: 22),
        Arms = Arm.Bent(50, 25, 50),
        LeftLeg = Leg.At(0.05f, 0.1f - door.Z * 0.7f, yaw: -25),
        RightLeg = Leg.Bent(75, 75, spread: 25),
    };

    /// <summary>On the edge of the seat, with the left foot on the road.</summary>
    Stance HalfIn => seated with
    {
        Hips = seated.Hips + new Vector3(door.X * 0.25f, 0.02f, 0),
        Pelvis = new(-4, -32),
        Trunk = new(Pitch: 28),
        Gaze = new(16, -40),
        LeftArm = Arm.Bent(50, 35, 50),
        LeftLeg = Leg.At(door.X * 0.7f, 0.2f, yaw: -45, lift: door.Y),
    };

    (float Time, Stance Stance)[] SteppingOut =>
        [(0, seated), (0.55f, HalfIn), (1.05f, Ducking), (1.55f, Outside with { Gaze = new(Yaw: -20) }), (2, Outside)];

    /// <param name="door">The left door point, from the sit point.</param>
    public static SeatClips InCarWithDoorAt(Vector3 door) =>
        new("Car", InCar, InCar with { Arms = Arm.Bent(14, 8, 52, 25) }, door);

    (float Time, Stance Stance)[] FromDoor(params (float Time, Stance Stance)[] keys) =>
        [.. keys.Select(key => (key.Time, key.Stance with { Shift = key.Stance.Shift - door }))];

    Stance Tumbling(Arm arms) => seated with
    {
        Hips = seated.Hips + new Vector3(door.X * 0.9f, 0.1f, -0.1f),
        Pelvis = new(48, -85),
        Trunk = new(Pitch: 20),
        Gaze = new(50, -85),
        Arms = arms,
        LeftLeg = Leg.Bent(60, 80),
        RightLeg = Leg.Bent(25, 60),
    };
}
