namespace Updraft.Game.Player.Humanoids;

/// <summary>
/// What a person wants of their legs for one tick. The two axes run from -1 to 1, relative to the look direction.
/// </summary>
public readonly record struct HumanoidMovementInput
{
    public float ForwardInput { get; init; }
    public float SideInput { get; init; }
    public Vector3 LookDirection { get; init; }
    public bool JumpInput { get; init; }
    public bool AimInput { get; init; }
    public bool SprintInput { get; init; }
}
