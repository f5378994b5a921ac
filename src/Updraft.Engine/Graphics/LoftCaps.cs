namespace Updraft.Engine.Graphics;

/// <summary>Which ends of a loft are closed.</summary>
[Flags]
public enum LoftCaps
{
    None = 0,
    Start = 1,
    End = 2,
    Both = Start | End,
}
