namespace Updraft.Game.Player.Swimming;

/// <summary>What a swimmer wants for one frame. The axes run from -1 to 1; a positive dive rises.</summary>
public readonly record struct SwimMovementInput(
    float ForwardInput, float SideInput, bool SprintInput, float DiveInput, Vector3 LookDirection);
