/*
 * Defines the list of avatars, each with a title key, a backdrop colour and a portrait. Of puts a
 * look's mesh into a template and has Bust make a sprite of it. The profile's tiles, the poster's
 * tiles and the toolbar's portraits are all built from this list in its order.
 */
using Updraft.Content.Characters.Looks;
using Updraft.Engine.Graphics;
using static Updraft.Content.Characters.Looks.Headwear;
using static Updraft.Content.Characters.Looks.Tops;
using static Updraft.Content.Palette;

namespace Updraft.Content.Screens.Profile;

/// <summary>The portraits that the player can choose from.</summary>
public static class Avatars
{
    /// <summary>
    /// Must stay above All: static fields are set in the order written, and All needs this one
    /// through Of. Shows keeps points above 1.45 and less than 0.15 from the middle, so (0.1, 1.6)
    /// is in and (0.2, 1.6) is out.
    /// </summary>
    static readonly ModelPortrait Bust = new()
    {
        Width = 384,
        Height = 384,
        Yaw = 162,
        Pitch = 3,
        Shows = point => point.Y > 1.45f && MathF.Abs(point.X) < 0.15f,
    };

    public static readonly Avatar[] All =
    [
        Of("Newcomer", Teal, Hero.Look),
        Of("Courier", Ochre, new(Build.Woman, Skins.Brown, Hair.Curls, HairColors.Black, Hoodie(Coral))),
        Of("Fixer", Coral, new(Build.Man, Skins.Tan, Hair.Short, HairColors.Black, Hair.Stubble, Suit(Navy, White, Red), Sunglasses)),
        Of("Pilot", Blue, new(Build.Woman, Skins.Fair, Hair.Ponytail, HairColors.Ginger, Jacket(Bark, Cream))),
        Of("Skipper", Sea, new(Build.HeavyMan, Skins.Deep, Hair.Buzz, HairColors.Grey, Hair.Beard, Sweater(Cream), PeakedCap(Navy))),
        Of("Professor", Violet, new(Build.HeavyWoman, Skins.Warm, Hair.Bun, HairColors.White, Shirt(Mint), Glasses(Red))),
        Of("Drummer", Slate, new(Build.LeanMan, Skins.Bronze, Hair.Mohawk, Pink, TShirt(Lime))),
        Of("Tourist", Green, new(Build.Woman, Skins.Tan, Hair.Bob, HairColors.Black, Polo(Yellow), Hat(Cream, Coral))),
    ];

    /// <summary>
    /// The name serves twice: "Pilot" names the template and gives the title key "Avatar/Pilot".
    /// </summary>
    static Avatar Of(string name, Color backdrop, Look look) =>
        new($"Avatar/{name}", backdrop, Bust.Of(new Template(name, root => root.Add(new MeshRenderer { Mesh = look.ToMesh() }))));

    public sealed record Avatar(string TitleKey, Color Backdrop, Sprite Portrait);
}
