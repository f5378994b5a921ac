using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Player.Models;

namespace Updraft.Content.Characters;

/// <summary>What makes a person's model solid: one upright capsule while animated, or jointed limbs as a ragdoll.</summary>
public static class HumanColliders
{
    /// <summary>The capsule ends at the chin, so that a shot can find the head.</summary>
    const float CapsuleRadius = 0.28f, CapsuleHeight = 1.62f;

    const float HeadRadius = 0.125f;

    /// <summary>Enough for limbs to stop flailing and the body to come to rest, which getting up waits for.</summary>
    const float JointDamping = 6, LimbDrag = 0.05f, LimbAngularDrag = 1.5f;

    static readonly Vector3 HeadCentre = new(0, 0.11f, 0);

    /// <summary>The main collider on the root, and a head that only shots find.</summary>
    public static void AddStandingColliders(this Rig rig)
    {
        rig.Object.Add(
            new CapsuleCollider { Radius = CapsuleRadius, Height = CapsuleHeight, Centre = Vector3.Up * CapsuleHeight / 2 });
        rig.Object.Add(new Hittable());
        rig.Object.Add(new CollisionEnterRouter());

        var head = rig[HumanBone.Head].Object;
        head.Add(new SphereCollider { Radius = HeadRadius, Centre = HeadCentre, IsQueryOnly = true });
        head.Add(new Hittable { BodyPartType = BodyPartType.Head });
    }

    /// <summary>Eleven bodies of 72 kg in all, the hips first. The rig must still be at rest.</summary>
    public static void AddRagdoll(this Rig rig)
    {
        var shoulders = rig.Skeleton.Joint(HumanBone.RightUpperArm).X;
        var hips = AddBody(
            rig, HumanBone.Hips, 14, new BoxCollider { Size = new(0.32f, 0.26f, 0.2f), Centre = new(0, 0.03f, 0) });
        var chest = AddBody(
            rig, HumanBone.Chest, 17, new BoxCollider { Size = new(shoulders * 1.5f, 0.34f, 0.21f), Centre = new(0, 0.06f, 0) });
        var head = AddBody(
            rig, HumanBone.Head, 5, new SphereCollider { Radius = HeadRadius - 0.015f, Centre = HeadCentre }, BodyPartType.Head);

        chest.Object.Add(new SocketJoint
        {
            Connected = hips,
            Anchor = new(0, -0.1f, 0),
            SwingCentre = new(0, 1, 0.15f),
            SwingLimit = 28,
            TwistLimit = 25,
            Damping = JointDamping,
        });
        head.Object.Add(new SocketJoint
        {
            Connected = chest,
            Anchor = new(0, -0.04f, 0),
            SwingLimit = 35,
            TwistLimit = 55,
            Damping = JointDamping,
        });

        foreach (var limb in Enum.GetValues<Limb>())
        {
            if (limb.IsArm())
                AddArm(rig, limb, chest);
            else
                AddLeg(rig, limb, hips);
        }

        LetLimbsPassEachOther(rig);
    }

    /// <summary>
    /// Joints keep each limb out of its neighbours, and their limits keep it out of most of the rest. Were the limbs solid to one
    /// another as well, every pair of them would be swept whenever the body is thrown, which costs more than all else in a step.
    /// </summary>
    static void LetLimbsPassEachOther(Rig rig)
    {
        var limbs = rig.Object.FindAllInChildren<Collider>(includeInactive: true);
        for (var i = 0; i < limbs.Count; i++)
        {
            for (var j = i + 1; j < limbs.Count; j++)
                limbs[i].Ignore(limbs[j]);
        }
    }

    static void AddArm(Rig rig, Limb arm, Body chest)
    {
        var upper = AddBody(rig, arm.Upper(), 3, Hanging(0.052f, Anatomy.Shoulder - Anatomy.Elbow));
        var lower = AddBody(rig, arm.Lower(), 2.5f, Hanging(0.045f, Anatomy.Elbow - Anatomy.Knuckles));
        upper.Object.Add(new SocketJoint
        {
            Connected = chest,
            Axis = Vector3.Down,
            SwingCentre = new(arm.Side(), -0.5f, 0.5f),
            SwingLimit = 85,
            TwistLimit = 60,
            Damping = JointDamping,
        });
        lower.Object.Add(new Hinge { Connected = upper, Axis = Vector3.Right, Limits = (-140, 0), Damping = JointDamping });
    }

    static void AddLeg(Rig rig, Limb leg, Body hips)
    {
        var upper = AddBody(rig, leg.Upper(), 8, Hanging(0.075f, Anatomy.HipJoint - Anatomy.Knee));
        var lower = AddBody(rig, leg.Lower(), 4.5f, Hanging(0.06f, Anatomy.Knee));
        upper.Object.Add(new SocketJoint
        {
            Connected = hips,
            Axis = Vector3.Down,
            SwingCentre = new(0, -1, 0.45f),
            SwingLimit = 46,
            TwistLimit = 25,
            Damping = JointDamping,
        });
        lower.Object.Add(new Hinge { Connected = upper, Axis = Vector3.Right, Limits = (0, 135), Damping = JointDamping });
    }

    static CapsuleCollider Hanging(float radius, float length) =>
        new() { Radius = radius, Height = length, Centre = Vector3.Down * length / 2 };

    static Body AddBody(Rig rig, HumanBone bone, float mass, Collider collider, BodyPartType part = BodyPartType.Body)
    {
        var owner = rig[bone].Object;
        var body = owner.Add(new Body { Mass = mass, Drag = LimbDrag, AngularDrag = LimbAngularDrag });
        owner.Add(collider);
        owner.Add(new Hittable { BodyPartType = part });
        owner.Add(new CollisionEnterRouter());
        return body;
    }
}
