namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Takes the route of a chase. A car has only one request, so it works as for any other route.</summary>
public sealed record GetPathToPlayer : GetPathFromRequest;
