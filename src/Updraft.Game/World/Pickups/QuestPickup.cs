using Updraft.Engine.Graphics;

namespace Updraft.Game.World.Pickups;

/// <summary>Something that only the running quest cares about.</summary>
public sealed record QuestPickup : PickupInfo
{
    public required string TitleKey { get; init; }
    public Sprite? Icon { get; init; }
}
