/*
 * Maps each clothes id to a piece: a model and the slots it fills. Bare parts and worn garments
 * become skinned meshes on a full skeleton of their own, while hung accessories become rigid
 * meshes cut for a single bone. The table is filled when the class is first used, but a mesh is
 * built only when its template's callback first asks for it, and is shared by that piece's copies
 * from then on.
 */
using Updraft.Content.Characters.Looks;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using static Updraft.Content.Palette;
using static Updraft.Game.Core.Items.ClothesSlot;

namespace Updraft.Content.Characters;

/// <summary>The model of one of the player's pieces of clothing, and the slots it takes.</summary>
public sealed record WardrobePiece(ClothesType Type, Template Model, ClothesSlot[] Slots);

/// <summary>Everything that the player can wear, cut to his figure. A model shows by itself too, for the shop's icons.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Ids must be distinct, because a repeated one makes the dictionary throw while the class is
    /// being initialised, and then nothing here can be used. The order of slots matters for hung
    /// pieces, whose first slot picks the bone: the crash helmet lists Hat first and is cut for the
    /// head, the chain lists ExternalBody and is cut for the chest.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, WardrobePiece> ById = new[]
    {
        // Putting the bare body back also hides the outer slot that it lists second. Where two bare pieces share a slot the
        // later one shows; the other is cut apart: the head without its hair, the whole arm, the forearm with its hand.
        Bare(ClothesIds.BareHead, BodyParts.Head, Head),
        Bare(ClothesIds.BareHeadFull, BodyParts.Head | BodyParts.Hair, Head),
        Bare(ClothesIds.BareFace, BodyParts.Face, Face),
        Worn(ClothesIds.BareBody, Tops.TankTop(White), Body, ExternalBody),
        Bare(ClothesIds.BareArmsFull, BodyParts.Arms, Arms),
        Bare(ClothesIds.BareHandlessArm, BodyParts.UpperArms, Arms),
        Bare(ClothesIds.BareForearmsFull, BodyParts.Forearms | BodyParts.Hands, Forearms, ExternalForearms),
        Bare(ClothesIds.BareHandlessForearms, BodyParts.Forearms, Forearms),
        Bare(ClothesIds.BareHands, BodyParts.Hands, Hands),
        Bare(ClothesIds.BareThight, BodyParts.Thighs, Thighs),
        Bare(ClothesIds.BareShins, BodyParts.Shins, Shins),
        Bare(ClothesIds.BareFoots, BodyParts.Feet, Foots, ExternalFoots),

        Worn(ClothesIds.DefaultTShirt, Hero.Shirt, Body, Arms),
        Worn(ClothesIds.BrownTShirt, Tops.TShirt(Soil, Ochre) + Extras.Stripe(Ochre), Body, Arms),
        Worn(ClothesIds.Hoodie, Tops.Hoodie(Teal), Body, Arms, Forearms),
        Worn(ClothesIds.RiderJacket, Tops.Jacket(Charcoal, White, Red) + Extras.BalloonPrint(Red, White, Tops.Thick), Body, Arms,
            Forearms),
        Worn(ClothesIds.Coat, Tops.Coat(Wood, Navy), Body, Arms, Forearms),
        Worn(ClothesIds.Vest, Extras.BodyArmour(Olive, Charcoal), ExternalBody),
        Worn(ClothesIds.Gloves, Extras.Gloves(Charcoal, fingerless: true), Hands),
        Worn(ClothesIds.Jeans, Hero.Jeans, Thighs, Shins),
        Worn(ClothesIds.Pans, Bottoms.Cargo(Sand.Darker(0.2f)), Thighs, Shins),
        Worn(ClothesIds.SportPants, Bottoms.TrackPants(Charcoal, White), Thighs, Shins),
        Worn(ClothesIds.Shorts, Bottoms.Shorts(Cyan, White), Thighs),
        Worn(ClothesIds.Sneakers, Hero.Sneakers, Foots),
        Worn(ClothesIds.Boots, Footwear.Boots(Bark), Foots),
        Worn(ClothesIds.Slippers, Footwear.Sandals(Blue), Foots),

        Hung(ClothesIds.Cape, Headwear.Cap(Red, White), Hat),
        Hung(ClothesIds.Cape2, Headwear.Cap(Navy, Yellow, backwards: true), Hat),
        Hung(ClothesIds.SkullCap, Headwear.Beanie(Charcoal), Hat),
        Hung(ClothesIds.WinterHat, Headwear.Beanie(Blue, White), Hat),
        Hung(ClothesIds.WolfHat, Headwear.WolfHat(Steel), Hat),
        Hung(ClothesIds.MotoHelm, Headwear.CrashHelmet(Red, White), Hat, ClothesSlot.Glass, Mask),
        Hung(ClothesIds.Sunglasses, Headwear.Sunglasses, ClothesSlot.Glass),
        Hung(ClothesIds.CarnavalMask, Headwear.CarnivalMask(Violet, Cyan), Mask, ClothesSlot.Glass),
        Hung(ClothesIds.WhiteMask, Headwear.FaceMask(White, Red), Mask, ClothesSlot.Glass),
        Hung(ClothesIds.Bage, Headwear.Kerchief(Red), Mask),
        Hung(ClothesIds.Chain, Extras.Chain(Gold), ExternalBody),
        Hung(ClothesIds.Bracelet1, Extras.Bracelet(-1, Charcoal, face: Chrome), LeftBracelet),
        Hung(ClothesIds.Bracelet2, Extras.Bracelet(1, Cyan), RightBracelet),
        Hung(ClothesIds.Bracelet3, Extras.Bracelet(1, Gold, face: Red, Surface.Metal), RightBracelet),
    }.ToDictionary();

    /// <summary>The bone on which a slot's accessories hang; none for a slot that only takes clothing.</summary>
    public static HumanBone? BoneOf(ClothesSlot slot) => slot switch
    {
        Head or Hat or ClothesSlot.Glass or Mask => HumanBone.Head,
        ExternalBody => HumanBone.Chest,
        LeftBracelet => HumanBone.LeftLowerArm,
        RightBracelet => HumanBone.RightLowerArm,
        LeftHuckle or RightHuckle => HumanBone.Hips,
        LeftPalm => HumanBone.LeftHand,
        RightPalm => HumanBone.RightHand,
        LeftToe => HumanBone.LeftToes,
        RightToe => HumanBone.RightToes,
        _ => null,
    };

    /// <summary>
    /// Skin goes the same way as cloth, so a bare part bends with the same bones as the garment
    /// that takes its place. Flags joined with | end up in one mesh.
    /// </summary>
    static (string, WardrobePiece) Bare(string id, BodyParts parts, params ClothesSlot[] slots) =>
        Worn(id, BareBody.Of(parts), slots);

    /// <summary>
    /// The slots are only recorded in the piece; unlike for hung pieces, they have no say in how
    /// the mesh is made.
    /// </summary>
    static (string, WardrobePiece) Worn(string id, Garment garment, params ClothesSlot[] slots)
    {
        // Built at most once, on first use, and kept by the closure below, so filling the table
        // costs no mesh work. A failure while building is remembered too, and thrown again at each
        // later use.
        var mesh = new Lazy<Mesh>(() => Hero.UnderHat.MeshOf(garment));
        return (id, new WardrobePiece(ClothesType.Clothes, new Template(NameOf(id), model =>
        {
            // Each copy gets its own skeleton, since copies share the mesh but must be posed
            // apart. It has to be there before the renderer, which takes its bones and its root
            // from it.
            var rig = model.AddSkeleton(Hero.Look.Build);
            model.Add(new SkinnedMeshRenderer { Mesh = mesh.Value, Bones = rig.Bones, RootBone = rig[HumanBone.Hips] });
        }), slots));
    }

    /// <summary>
    /// For a piece that moves with one bone and does not bend. The first slot must be one for which
    /// BoneOf names a bone; further slots are only recorded as taken.
    /// </summary>
    static (string, WardrobePiece) Hung(string id, Garment garment, params ClothesSlot[] slots)
    {
        // A first slot without a bone, such as Body, throws here, and so does an empty list of
        // slots. That happens when the mesh is first wanted and not when the table is filled, so a
        // wrong entry shows up late.
        var mesh = new Lazy<Mesh>(() => Hero.Look.MeshOf(garment, BoneOf(slots[0])!.Value));
        // There is no skeleton in this model, so a copy follows the body only if it is put under
        // the bone that BoneOf gives.
        var model = new Template(NameOf(id), accessory => accessory.Add(new MeshRenderer { Mesh = mesh.Value }));
        return (id, new WardrobePiece(ClothesType.Accessory, model, slots));
    }

    /// <summary>
    /// Takes what follows the last slash: "a/b/Cap" gives "Cap". Without a slash LastIndexOf
    /// returns -1, the range starts at 0 and the whole id is kept.
    /// </summary>
    static string NameOf(string id) => id[(id.LastIndexOf('/') + 1)..];
}
