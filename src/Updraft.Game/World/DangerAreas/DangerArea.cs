using Updraft.Game.World.Fractions;

namespace Updraft.Game.World.DangerAreas;

/// <summary>A box along the world's axes, given by its full size, that one side defends.</summary>
public readonly record struct DangerArea(Vector3 Center, Vector3 Size, FractionType FractionOwner);
