namespace Updraft.Game.Player.Falling;

/// <summary>Where a falling person wants to glide for one physics step, relative to the look direction.</summary>
public readonly record struct FreeFallMovementInput(float ForwardInput, float SideInput, Vector3 LookDirection);
