/*
 * Fixed colours for a look's skin, which Tailor turns into the cloth for bare body parts; changing
 * one recolours every look that uses it.
 */
namespace Updraft.Content.Characters.Looks;

/// <summary>Skin tones, from light to dark.</summary>
public static class Skins
{
    public static readonly Color Fair = Color.Hex(0xF6CDB0);
    public static readonly Color Warm = Color.Hex(0xEBB48C);
    public static readonly Color Tan = Color.Hex(0xD69A6C);
    public static readonly Color Bronze = Color.Hex(0xB97B50);
    public static readonly Color Brown = Color.Hex(0x935E3D);
    public static readonly Color Deep = Color.Hex(0x6B432D);
}
