namespace Updraft.Engine.Graphics;

/// <summary>How what is drawn combines with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
