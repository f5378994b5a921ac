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

    /// <summary>The same, with both axes set to take the person in a direction without turning.</summary>
    public HumanoidMovementInput Strafing(Transform person, Vector3 direction)
    {
        var local = person.DirectionToLocal(direction.Normalized());
        return this with { ForwardInput = local.Z, SideInput = local.X };
    }
}
