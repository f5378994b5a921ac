namespace Updraft.Engine.Physics;

/// <summary>How a vector given to a <see cref="Body"/> acts. Every kind takes effect in the next physics step.</summary>
public enum ForceKind
{
    /// <summary>Newtons, for the length of the step.</summary>
    Force,

    /// <summary>Metres per second squared, for the length of the step, whatever the mass or inertia.</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>Metres per second, at once, whatever the mass or inertia.</summary>
    VelocityChange,
}
