namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Withdraws the request of a chase. A car has only one, so it works as for any other route.</summary>
public sealed record RemovePathRequestToPlayer : RemovePathRequest;
