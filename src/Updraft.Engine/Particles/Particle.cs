namespace Updraft.Engine.Particles;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Tint;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In radians, as is <see cref="Spin"/> per second.</summary>
    public float Angle;
    public float Spin;

    /// <summary>It holds still through the frame of its birth, so that even the briefest is drawn once.</summary>
    public bool HasBeenShown;
}
