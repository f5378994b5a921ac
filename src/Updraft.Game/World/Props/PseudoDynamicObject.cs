namespace Updraft.Game.World.Props;

/// <summary>A piece of street furniture that stands fixed until something knocks it loose.</summary>
public sealed class PseudoDynamicObject : Component
{
    /// <summary>Its mass once it is loose, in kilograms.</summary>
    public int BodyMass { get; init; } = 100;
}
