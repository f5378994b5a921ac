namespace Updraft.Engine.Animation;

/// <summary>What a clip's travel does to a dynamic body while the animator applies root motion.</summary>
public enum RootMotion
{
    /// <summary>It replaces the horizontal velocity, so a clip on the spot stops the body: feet on the ground.</summary>
    Drives,

    /// <summary>Each metre of it adds one metre per second: a stroke in the water.</summary>
    Pushes,

    /// <summary>The velocity is left alone: flight.</summary>
    None,
}
