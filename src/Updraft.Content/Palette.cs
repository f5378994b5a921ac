/*
 * Names the colours that the content shares, so that a change here reaches whatever is painted
 * with that name. Each value is six hex digits, two each for red, green and blue. The groups only
 * sort the names: a wall colour such as Coral also marks a class of guns on the skills screen.
 * Before changing a value, look at its uses outside its own group.
 */
namespace Updraft.Content;

/// <summary>The game's colours: soft ones for the city, saturated ones for what moves through it.</summary>
public static class Palette
{
    // Walls and roofs.
    public static readonly Color Sand = Color.Hex(0xE9CF9F);
    public static readonly Color Coral = Color.Hex(0xF0876C);
    /// <summary>
    /// Marks the three driving skills in PlayerStats, as well as serving for walls and roofs.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x3FA7A3);
    public static readonly Color Cream = Color.Hex(0xF6EDD9);
    /// <summary>
    /// Tile colour of the machine gun skills, where white glyphs must stay readable on it.
    /// </summary>
    public static readonly Color Slate = Color.Hex(0x566378);
    public static readonly Color Peach = Color.Hex(0xF6B991);
    public static readonly Color Mint = Color.Hex(0xA5D8C0);
    public static readonly Color Ochre = Color.Hex(0xE0A94E);
    public static readonly Color Powder = Color.Hex(0xA9C6E2);
    /// <summary>
    /// Tile colour of the shotgun skills; it has to stay distinct from Coral, which marks the
    /// submachine guns.
    /// </summary>
    public static readonly Color Brick = Color.Hex(0xBB624A);
    public static readonly Color Terracotta = Color.Hex(0xD2704A);

    // Ground and nature.
    public static readonly Color Asphalt = Color.Hex(0x686B73);
    public static readonly Color Pavement = Color.Hex(0xCFC6B8);
    public static readonly Color Concrete = Color.Hex(0xB4B2AE);
    public static readonly Color Beach = Color.Hex(0xF2DCA8);
    public static readonly Color Soil = Color.Hex(0x8A6A4C);
    public static readonly Color Grass = Color.Hex(0x7FB656);
    public static readonly Color Leaf = Color.Hex(0x5AA34D);
    public static readonly Color Pine = Color.Hex(0x34795A);
    public static readonly Color Bark = Color.Hex(0x77563F);
    public static readonly Color Sea = Color.Hex(0x1679A8);
    public static readonly Color Shallows = Color.Hex(0x4FD0CB);
    public static readonly Color Foam = Color.Hex(0xF2FBFA);

    // Materials.
    public static readonly Color White = Color.Hex(0xF7F7F4);
    /// <summary>
    /// The dark end of the blends in Emblem: tiles fade 35% of the way to it and badge discs go
    /// 75%, so a lighter Ink would weaken the contrast on each emblem.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1F2A);
    public static readonly Color Charcoal = Color.Hex(0x353A45);
    public static readonly Color Rubber = Color.Hex(0x26282E);
    public static readonly Color Steel = Color.Hex(0x8D97A5);
    public static readonly Color Chrome = Color.Hex(0xD5DCE4);
    public static readonly Color Gold = Color.Hex(0xF2BC3C);
    public static readonly Color Rust = Color.Hex(0x9C5636);
    public static readonly Color Wood = Color.Hex(0xB98956);
    public static readonly Color Glass = Color.Hex(0x5C8FB0);
    public static readonly Color LampGlow = Color.Hex(0xFFEDB8);

    // Paint for cars, balloons, clothes and signs.
    public static readonly Color Red = Color.Hex(0xE5383B);
    public static readonly Color Orange = Color.Hex(0xFB8324);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color TaxiYellow = Color.Hex(0xFFC217);
    public static readonly Color Lime = Color.Hex(0x9BDB3C);
    public static readonly Color Green = Color.Hex(0x27B561);
    public static readonly Color Cyan = Color.Hex(0x25C4E0);
    /// <summary>
    /// Marks protection in the skills, both armour and the defences, and wraps the third gift pack.
    /// </summary>
    public static readonly Color Blue = Color.Hex(0x2B74E4);
    public static readonly Color Navy = Color.Hex(0x21366B);
    /// <summary>
    /// Shared by the skill point currency, the unique guns' skills and the fourth gift pack.
    /// </summary>
    public static readonly Color Violet = Color.Hex(0x8853DB);
    public static readonly Color Pink = Color.Hex(0xF760A5);
    public static readonly Color Olive = Color.Hex(0x667245);
}
