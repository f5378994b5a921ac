using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Clips;

/// <summary>Walks and runs with root motion, and the blends of them that "Forward" and "Side" steer.</summary>
public static class Locomotion
{
    /// <summary>What "Forward" settles at: a walk, a jog out of breath, full input, and a sprint.</summary>
    const float Walking = 0.3f, Jogging = 0.62f, Running = 0.9f, Sprinting = 1.2f;

    /// <summary>What "Side" reaches while a runner is swung round quickly.</summary>
    const float HardTurn = 0.4f;

    public static readonly AnimationClip Walk = Gaits.Walk.ToClip("Walk");
    public static readonly AnimationClip Swagger = Gaits.Swagger.ToClip("Swagger");
    public static readonly AnimationClip Prowl = Gaits.Prowl.ToClip("Prowl");
    public static readonly AnimationClip Shuffle = Gaits.Shuffle.ToClip("Shuffle");
    public static readonly AnimationClip PhoneWalk = WalkWith(Idles.PhoneAtEar, new(6, 0, -8)).ToClip("PhoneWalk");
    public static readonly AnimationClip SmokeWalk = WalkWith(Idles.HoldingCigarette, new(Pitch: -3)).ToClip("SmokeWalk");
    public static readonly AnimationClip Jog = Gaits.Jog.ToClip("Jog");
    public static readonly AnimationClip Run = Gaits.Run.ToClip("Run");
    public static readonly AnimationClip Sprint = Gaits.Sprint.ToClip("Sprint");
    public static readonly AnimationClip TiredRun = Gaits.Tired.ToClip("TiredRun");
    public static readonly AnimationClip Flee = Gaits.Flee.ToClip("Flee");
    public static readonly AnimationClip Backpedal = Gaits.Backpedal.ToClip("Backpedal");

    /// <summary>For a body that turns to where it goes.</summary>
    public static readonly Motion Free = new LinearBlend("Forward",
        (-Running, Backpedal), (0, Idles.Stand), (Walking, Walk), (Jogging, Jog), (Running, Run), (Sprinting, Sprint));

    /// <summary>The hero's: he stands ready, and leans into his turns.</summary>
    public static readonly Motion Athletic = new LinearBlend("Forward",
        (-Running, Backpedal), (0, Idles.Ready), (Walking, Walk), (Jogging, Jog),
        (Running, Cornering(Gaits.Run, Run, bank: 13)), (Sprinting, Cornering(Gaits.Sprint, Sprint, bank: 19)));

    public static readonly Motion Exhausted = new LinearBlend("Forward",
        (-Running, Backpedal), (0, Idles.Tired), (Walking, Shuffle), (Jogging, TiredRun));

    /// <summary>For a body that keeps facing its target.</summary>
    public static readonly Motion Strafing = new PlanarBlend("Side", "Forward",
        (0, 0, Animate.Hold("Braced", WeaponHold.Braced)),
        (0, Running, Jog),
        (0, -Running, Backpedal),
        (1, Running, Strafe(45)),
        (1, 0, Strafe(90)),
        (1, -Running, Strafe(135)),
        (-1, Running, Strafe(-45)),
        (-1, 0, Strafe(-90)),
        (-1, -Running, Strafe(-135)));

    static LinearBlend Cornering(Gait gait, AnimationClip straight, float bank) => new("Side",
        (-HardTurn, (gait with { Bank = -bank }).ToClip($"{straight.Name}Left")),
        (0, straight),
        (HardTurn, (gait with { Bank = bank }).ToClip($"{straight.Name}Right")));

    static AnimationClip Strafe(int heading) => Gaits.Strafe(heading).ToClip($"Strafe{heading}");

    static Gait WalkWith(Arm rightArm, Turn gaze) =>
        Gaits.Walk with { Twist = 4, Manner = stance => stance with { RightArm = rightArm, Gaze = gaze } };
}
