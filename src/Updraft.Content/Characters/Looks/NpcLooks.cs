/*
 * Holds the table from NPC id to look, along with the uniforms that several entries share. An
 * entry names a build, a skin, a hair style and a hair colour, then the garments worn. Nothing is
 * modelled here: garments are only drawing instructions, which run when a mesh is made from the
 * look and are then measured on that person's figure. This is why one uniform fits both a heavy
 * and a lean wearer. Static fields are initialised from top to bottom, so colours come first, then
 * uniforms, then the table.
 */
using Updraft.Game.Core.Keys;
using static Updraft.Content.Characters.Looks.Bottoms;
using static Updraft.Content.Characters.Looks.Extras;
using static Updraft.Content.Characters.Looks.Footwear;
using static Updraft.Content.Characters.Looks.Headwear;
using static Updraft.Content.Characters.Looks.Tops;
using static Updraft.Content.Palette;

namespace Updraft.Content.Characters.Looks;

/// <summary>What each kind of NPC looks like. Kinds are told apart by their dress, and every group is mixed.</summary>
public static class NpcLooks
{
    /// <summary>
    /// Used beside the palette's colours. They must stay above the uniforms, since Patrol reads
    /// PatrolBlue and Fatigues reads Khaki while the class is being initialised.
    /// </summary>
    static readonly Color Denim = Color.Hex(0x44679F), Khaki = Color.Hex(0xB9A273), PatrolBlue = Color.Hex(0x6FA3DC);

    /// <summary>
    /// Adding garments joins the body parts they replace and chains their drawing from left to
    /// right, so a whole uniform counts as one garment in an entry. The cap is part of it, so a
    /// wearer needs hair that fits under a hat and no second hat; extras such as a moustache or
    /// sunglasses go beside it.
    /// </summary>
    static readonly Garment Patrol = Uniform(PatrolBlue) + Badge + Trousers(Navy) + Shoes(Ink) + Cap(Navy);
    /// <summary>
    /// Told apart from Patrol by navy long sleeves and the peaked cap; the badge, trousers and
    /// shoes are the same.
    /// </summary>
    static readonly Garment Sergeant = Uniform(Navy, longSleeves: true) + Badge + Trousers(Navy) + Shoes(Ink) + PeakedCap(Navy);
    /// <summary>
    /// The helmet is included, and the three looks that wear this all have bald heads, so no hair
    /// has to fit beneath it. The body armour comes on top of a sweater, which supplies the
    /// sleeves. A kerchief can be added, as the launcher's bearer does, because it covers the lower
    /// face and leaves the rim alone.
    /// </summary>
    static readonly Garment Tactical =
        Sweater(Navy) + BodyArmour(Charcoal, White) + Cargo(Navy) + Boots(Ink) + Gloves(Ink) + Helmet(Charcoal);
    /// <summary>
    /// Has no headgear, unlike the police uniforms, so each soldier adds a helmet or a cap in his
    /// own entry. A new soldier without one goes bareheaded.
    /// </summary>
    static readonly Garment Fatigues =
        Shirt(Olive, rolledUp: true) + BodyArmour(Khaki.Darker(0.25f), Olive) + Cargo(Olive) + Boots(Bark);

    /// <summary>
    /// Must stay below the uniforms: placed above them it would store null garments, and the
    /// failure would come only when a mesh is made. Keys are set by index, so a repeated id
    /// silently replaces the earlier look, and looking up an absent id by index throws. Beards go
    /// among the garments and take the hair colour, which therefore matters even for a bald man:
    /// Jackson's black colours his beard. With a hat choose Bald, Buzz, Short or Bob, as the
    /// entries here do; Locks and Curls rise too high. Body parts that no garment replaces are
    /// drawn bare.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Look> ById = new Dictionary<string, Look>
    {
        // Townspeople.
        [NpcIds.DefaultNPC] = new(Build.Man, Skins.Tan, Hair.Short, HairColors.Black, Polo(Teal), Trousers(Khaki), Shoes(Bark)),
        [NpcIds.DefaultCowardNPC] = new(Build.LeanMan, Skins.Fair, Hair.Tousled, HairColors.Ginger,
            Shirt(Cream), Tie(Red), Trousers(Slate), Shoes(Ink), Glasses(Bark)),
        [NpcIds.SimpleMan1] = new(Build.LeanMan, Skins.Brown, Hair.Curls, HairColors.Black,
            Hoodie(Yellow), Jeans(Denim), Sneakers(Red)),
        [NpcIds.SimpleMan2] = new(Build.Man, Skins.Warm, Hair.Short, HairColors.Brown,
            Suit(Slate, White, Coral), Trousers(Slate), Shoes(Bark)),
        [NpcIds.SimpleMan3] = new(Build.Man, Skins.Fair, Hair.Tousled, HairColors.Blond,
            TShirt(White), Stripe(Blue), Shorts(Coral), Sandals(Bark), Backpack(Green)),
        [NpcIds.SimpleMan3WithGun] = new(Build.AthleticMan, Skins.Bronze, Hair.Buzz, HairColors.Black,
            Hair.Stubble, Jacket(Rust, Cream), Jeans(Charcoal), Boots(Bark)),
        [NpcIds.FatMan1] = new(Build.HeavyMan, Skins.Warm, Hair.Receding, HairColors.Brown,
            Hair.Moustache, Polo(Pink), Shorts(Khaki), Sandals(Navy)),
        [NpcIds.FatMan2] = new(Build.HeavyMan, Skins.Deep, Hair.Buzz, HairColors.Black,
            TShirt(Steel), SafetyVest(Orange), Jeans(Denim), Boots(Wood), HardHat(Yellow)),
        [NpcIds.Boxer1] = new(Build.BurlyMan, Skins.Tan, Hair.Buzz, HairColors.Brown,
            TankTop(White), Shorts(Red, White), Boots(Red), BoxingGloves(Red)),
        [NpcIds.OldMan1] = new(Build.LeanMan, Skins.Fair, Hair.Receding, HairColors.White,
            Hair.Beard, Sweater(Pine, Cream), Trousers(Soil), Shoes(Bark), Glasses(Ink)),
        [NpcIds.OldManWithGun] = new(Build.Man, Skins.Brown, Hair.Short, HairColors.Grey,
            Hair.Moustache, Coat(Khaki, Cream), Trousers(Charcoal), Shoes(Ink), Hat(Soil, Ink)),
        [NpcIds.SimpleWoman1] = new(Build.Woman, Skins.Warm, Hair.Long, HairColors.Chestnut,
            Dress(Coral, Cream), Sandals(Cream), ShoulderBag(Teal)),
        [NpcIds.SimpleWoman1WithGun] = new(Build.Woman, Skins.Deep, Hair.Bun, HairColors.Black,
            Jacket(Red, White), Jeans(Navy), Boots(Ink)),
        [NpcIds.SimpleWoman2] = new(Build.Woman, Skins.Bronze, Hair.Ponytail, HairColors.Black,
            TankTop(Lime), TrackPants(Charcoal, Lime), Sneakers(Pink)),
        [NpcIds.SimpleWoman2WithGun] = new(Build.Woman, Skins.Fair, Hair.Bob, HairColors.Blond,
            Suit(Navy, White, White), Skirt(Navy), Shoes(Ink), Sunglasses),
        [NpcIds.OldWoman1] = new(Build.HeavyWoman, Skins.Tan, Hair.Bun, HairColors.White,
            Sweater(Violet.Lighter(0.3f)), Skirt(Slate, 0.42f), Shoes(Bark), Glasses(Red)),
        [NpcIds.OldWomanWithGun] = new(Build.HeavyWoman, Skins.Fair, Hair.Bob, HairColors.Grey,
            Dress(Mint, White), Shoes(White), Hat(Beach, Pink, 0.22f), ShoulderBag(Red)),
        [NpcIds.BottleMan] = new(Build.LeanMan, Skins.Warm, Hair.Short, HairColors.Grey,
            Hair.Beard, Coat(Olive, Ochre), Trousers(Soil), Boots(Bark), Beanie(Red)),
        [NpcIds.CanMan] = new(Build.Man, Skins.Bronze, Hair.Short, HairColors.Black,
            Hair.Stubble, Shirt(Powder, rolledUp: true), Apron(Green), Jeans(Slate), Shoes(Bark)),

        // The dock crew wears violet, and the market crew red and black.
        [NpcIds.BlackGangster1] = new(Build.BurlyMan, Skins.Fair, Hair.Buzz, HairColors.Ginger,
            Hair.Beard, TankTop(Violet), Chain(Gold), Cargo(Charcoal), Boots(Wood), Bandana(Violet)),
        [NpcIds.BlackGangster2] = new(Build.Man, Skins.Bronze, Hair.Short, HairColors.Black,
            Hoodie(Violet), Jeans(Ink), Sneakers(White), Cap(Ink, Violet, backwards: true)),
        [NpcIds.Asian1] = new(Build.AthleticMan, Skins.Brown, Hair.Mohawk, Red,
            Jacket(Charcoal, Red), Jeans(Ink), Boots(Ink), Sunglasses),
        [NpcIds.Asian2] = new(Build.LeanMan, Skins.Warm, Hair.Tousled, HairColors.Black,
            TrackTop(Red, Ink), TrackPants(Ink, Red), Sneakers(Ink), Kerchief(Ink)),

        // The law, from the beat to the barracks.
        [NpcIds.Police1Weak] = new(Build.Man, Skins.Warm, Hair.Short, HairColors.Brown, Patrol),
        [NpcIds.Police2Weak] = new(Build.HeavyMan, Skins.Brown, Hair.Buzz, HairColors.Black, Hair.Moustache, Patrol),
        [NpcIds.Police1Normal] = new(Build.AthleticMan, Skins.Deep, Hair.Buzz, HairColors.Black, Sergeant),
        [NpcIds.Police2Normal] = new(Build.Man, Skins.Fair, Hair.Short, HairColors.Blond, Sergeant, Sunglasses),
        [NpcIds.Police1Strong] = new(Build.BurlyMan, Skins.Tan, Hair.Bald, HairColors.Black, Tactical),
        [NpcIds.Police2Strong] = new(Build.AthleticMan, Skins.Brown, Hair.Bald, HairColors.Black, Tactical),
        [NpcIds.PoliceWithLaucher] = new(Build.BurlyMan, Skins.Fair, Hair.Bald, HairColors.Brown, Tactical, Kerchief(Charcoal)),
        [NpcIds.Soldier1] = new(Build.AthleticMan, Skins.Bronze, Hair.Buzz, HairColors.Black, Fatigues, Helmet(Olive)),
        [NpcIds.Soldier2] = new(Build.Man, Skins.Fair, Hair.Buzz, HairColors.Ginger, Fatigues, Cap(Olive)),
        [NpcIds.SoldierWithLauncher] = new(Build.BurlyMan, Skins.Deep, Hair.Bald, HairColors.Black,
            Fatigues, Helmet(Olive), Backpack(Olive)),

        // People with something for the player to do.
        [NpcIds.QuestNPC] = new(Build.Man, Skins.Brown, Hair.Short, HairColors.Grey,
            Hair.Beard, Shirt(Cream, rolledUp: true), Waistcoat(Teal), Trousers(Bark), Shoes(Ink)),
        [NpcIds.QuestNPC2] = new(Build.Woman, Skins.Tan, Hair.Ponytail, HairColors.Chestnut,
            Jacket(Yellow, White), Jeans(Denim), Sneakers(Blue)),
        [NpcIds.Jackson] = new(Build.BurlyMan, Skins.Deep, Hair.Bald, HairColors.Black,
            Hair.Beard, Suit(Cream, Coral, Navy), Trousers(Cream), Shoes(Bark)),
        [NpcIds.Jo] = new(Build.LeanMan, Skins.Fair, Hair.Short, HairColors.Ginger,
            TShirt(Blue), Cargo(Slate), Boots(Bark), Gloves(Ochre), Cap(Red, White)),
        [NpcIds.Simon] = new(Build.LeanMan, Skins.Tan, Hair.Curls, HairColors.Brown,
            Coat(White, Cyan), Trousers(Charcoal), Sneakers(Lime), Glasses(Ink)),
        [NpcIds.Ola] = new(Build.Woman, Skins.Fair, Hair.Bob, Pink, Jacket(Ink, Yellow), Skirt(Cyan, 0.66f), Boots(Ink)),
        [NpcIds.Soma] = new(Build.HeavyWoman, Skins.Brown, Hair.Curls, HairColors.Black,
            Dress(Ochre, Teal), Scarf(Teal), Sandals(Bark)),
        [NpcIds.Soda] = new(Build.HeavyMan, Skins.Bronze, Hair.Short, HairColors.Black,
            TrackTop(Green, White), Chain(Gold), TrackPants(Green, White), Sneakers(White)),
        [NpcIds.Cap] = new(Build.Man, Skins.Warm, Hair.Short, HairColors.White,
            Hair.Beard, Sweater(Navy, White), Trousers(Cream), Boots(Ink), PeakedCap(White)),
    };
}
