namespace Updraft.Engine.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat: ripples and shock waves.</summary>
    Level,

    /// <summary>Drawn out along its flight: sparks, jets, tracers.</summary>
    Flight,

    /// <summary>Turning over and over: paper, confetti, chips.</summary>
    Tumbling,
}
