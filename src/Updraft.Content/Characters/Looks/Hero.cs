namespace Updraft.Content.Characters.Looks;

/// <summary>The player's own face and figure, and the clothes he starts in.</summary>
public static class Hero
{
    public static readonly Garment Shirt =
        Tops.TShirt(Palette.Orange, Palette.Cream) + Extras.BalloonPrint(Palette.Cream, Palette.Teal);
    public static readonly Garment Jeans = Bottoms.Jeans(Color.Hex(0x3A5F9B));
    public static readonly Garment Sneakers = Footwear.Sneakers(Palette.Teal, Palette.Orange);

    public static readonly Look Look = new(Build.AthleticMan, Skins.Warm, Hair.Tousled, HairColors.Brown, Shirt, Jeans, Sneakers);

    /// <summary>Without the locks that would stick through a hat.</summary>
    public static readonly Look UnderHat = Look with { Hair = Hair.Short };
}
