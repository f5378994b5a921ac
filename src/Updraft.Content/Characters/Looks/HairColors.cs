namespace Updraft.Content.Characters.Looks;

/// <summary>Natural hair colours; for dyed hair take one from the palette.</summary>
public static class HairColors
{
    public static readonly Color Black = Color.Hex(0x2A2429);
    public static readonly Color Brown = Color.Hex(0x573823);
    public static readonly Color Chestnut = Color.Hex(0x80492A);
    public static readonly Color Ginger = Color.Hex(0xC4622D);
    public static readonly Color Blond = Color.Hex(0xE0B95F);
    public static readonly Color Grey = Color.Hex(0xA9ABB0);
    public static readonly Color White = Color.Hex(0xE8E6E1);
}
