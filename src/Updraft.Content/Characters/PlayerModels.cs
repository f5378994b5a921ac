using Updraft.Content.Characters.Looks;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Player.Models;

namespace Updraft.Content.Characters;

/// <summary>The player's two models. Their clothes slots are empty until he is dressed from the <see cref="Wardrobe"/>.</summary>
public static class PlayerModels
{
    static readonly Lazy<Mesh> Locks = new(() => Hero.Look.MeshOf(Hair.Locks, HumanBone.Head));

    public static readonly Template Simple = Model("PlayerModel", Layers.Player, HumanColliders.AddStandingColliders);

    public static readonly Template Ragdoll = Model("PlayerRagdoll", Layers.Ragdoll, HumanColliders.AddRagdoll);

    /// <summary>Gives a skeleton of the hero's build all the clothes slots. The shop's mannequin is made the same way.</summary>
    public static ClotheObjectsInfo[] AddClothesSlots(this Rig rig)
    {
        ClotheObjectsInfo[] slots = [.. Enum.GetValues<ClothesSlot>().Select(slot => AddSlot(rig, slot))];
        var locks = rig[HumanBone.Head].Object.AddChild("Locks").Add(new MeshRenderer { Mesh = Locks.Value });
        slots.Single(info => info.Slot == ClothesSlot.Hat).PlaceHolder!.Object.Add(new HairUnderHat { Hair = locks });
        return slots;
    }

    static ClotheObjectsInfo AddSlot(Rig rig, ClothesSlot slot) => new(
        slot,
        Wardrobe.BoneOf(slot) is { } bone ? rig[bone].Object.AddChild($"{slot}Placeholder").Transform : null,
        slot <= ClothesSlot.ExternalForearms ? rig.AddSkin($"{slot}Slot", mesh: null) : null);

    static Template Model(string name, int layer, Action<Rig> addColliders) => new(name, model =>
    {
        var rig = model.AddSkeleton(Hero.Look.Build);
        addColliders(rig);
        rig.AddWeaponPlaceholder();
        model.Add(new PlayerModelHelper { ClotheObjectsInfo = rig.AddClothesSlots() }).InitLinks();
        model.SetLayerThroughout(layer);
    });
}
