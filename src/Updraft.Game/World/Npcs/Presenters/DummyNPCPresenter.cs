namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>The cheap shell of somebody who strolls or waits: an animator, and no physics body.</summary>
public sealed class DummyNPCPresenter : BaseNPCPresenter
{
    /// <summary>The middle of the box in which a pedestrian looks for obstacles.</summary>
    public required Transform SensorForward { get; init; }
}
