namespace Updraft.Engine.UI.Text;

/// <summary>One shaped glyph. Lengths are in ems until it is placed, and in the label's own units after.</summary>
/// <param name="Character">The first character of the cluster that the glyph belongs to.</param>
/// <param name="Cluster">That character's index; a line never breaks inside a cluster.</param>
/// <param name="Level">The bidirectional level: odd runs right to left.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
readonly record struct Glyph(
    FontFace Face, ushort Index, char Character, int Cluster, byte Level, float Advance, Vector2 Position, Color? Color)
{
    public bool IsSpace => Character is ' ' or '\n';
}
