using System.Runtime.CompilerServices;
using Updraft.Content.Characters.Looks;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Game.Player.Models;

namespace Updraft.Content.Characters;

/// <summary>The steps of a person's model recipe. The model's root stands on the ground between the feet.</summary>
public static class HumanModel
{
    static readonly ConditionalWeakTable<Look, Mesh> Meshes = [];
    static readonly ConditionalWeakTable<Build, Skeleton> Skeletons = [];

    /// <summary>
    /// Builds every NPC's mesh off the main thread, because one costs half a frame when its kind first appears.
    /// </summary>
    public static void DressInAdvance() => Task.Run(() =>
    {
        foreach (var look in NpcLooks.ById.Values)
            MeshOf(look);
    });

    /// <summary>Bones and one renderer with the whole dressed figure, whose mesh all copies share.</summary>
    public static Rig AddPerson(this SceneObject model, Look look)
    {
        var rig = model.AddSkeleton(look.Build);
        rig.AddSkin("Figure", MeshOf(look));
        return rig;
    }

    public static Rig AddSkeleton(this SceneObject model, Build build) =>
        Rig.AddTo(model, Skeletons.GetValue(build, static unmeasured => new Figure(unmeasured).Skeleton));

    public static SkinnedMeshRenderer AddSkin(this Rig rig, string name, Mesh? mesh) =>
        rig.Object.AddChild(name).Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = rig.Bones, RootBone = rig[HumanBone.Hips] });

    /// <summary>Where a weapon goes in the right fist: its grip on the origin, its barrel along +z, a blade along +y.</summary>
    public static Transform AddWeaponPlaceholder(this Rig rig) => rig[HumanBone.RightHand].Object
        .AddChild("WeaponPlaceholder", rig.Skeleton.Contact(Limb.RightArm), Skeleton.GripRotation)
        .Add(new WeaponPlaceholderPseudoTag()).Transform;

    static Mesh MeshOf(Look look) => Meshes.GetValue(look, static unbuilt => unbuilt.ToMesh());
}
