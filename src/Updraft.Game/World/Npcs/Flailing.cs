using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Player.Models;

namespace Updraft.Game.World.Npcs;

/// <summary>Makes somebody who dangles from a balloon pedal, flap and hold their head up, so that they are plainly alive.</summary>
static class Flailing
{
    // In newtons.
    const float Kick = 70, Flap = 28, ArmLift = 26, HeadLift = 75;

    /// <summary>In radians per second.</summary>
    const float Rate = 8;

    /// <summary>One physics step. The torso takes the opposite of every push, which leaves the balloon's load as it was.</summary>
    public static void Step(ModelHelper model, float phase)
    {
        if (BodyOf(HumanBone.Chest) is not { } torso)
            return;

        var (stride, beat) = MathF.SinCos(Clock.Now * Rate + phase);
        var (ahead, right) = (torso.Transform.Forward, torso.Transform.Right);
        Push(HumanBone.LeftLowerLeg, ahead * (Kick * stride));
        Push(HumanBone.RightLowerLeg, ahead * (-Kick * stride));
        Push(HumanBone.LeftLowerArm, Vector3.Up * (ArmLift + Flap * beat) - right * Flap);
        Push(HumanBone.RightLowerArm, Vector3.Up * (ArmLift + Flap * beat) + right * Flap);
        Push(HumanBone.Head, (Vector3.Up - ahead / 2) * HeadLift);

        Body? BodyOf(HumanBone bone) => model.GetBoneTransform(bone)?.Object.Find<Body>();

        void Push(HumanBone bone, Vector3 force)
        {
            if (BodyOf(bone) is not { } limb)
                return;

            limb.ApplyForce(force);
            torso.ApplyForceAt(-force, limb.WorldCentreOfMass);
        }
    }
}
