namespace Updraft.Game.Missions.Energy;

/// <summary>What the player can do at one level of the energy meter.</summary>
public sealed record EnergyLevelParameters
{
    /// <summary>The level's share of the meter.</summary>
    public required float ScaleLength { get; init; }

    /// <summary>The furthest the movement stick counts on either axis.</summary>
    public float MoveInputClamp { get; init; } = 1;

    public float AnimatorMoveSpeedMiltiplier { get; init; } = 1;
    public float PlayerAttackSpeedMultiplier { get; init; } = 1;
    public float PlayerDamageMultiplier { get; init; } = 1;
    public float PlayerDamageFromNPCMultiplier { get; init; } = 1;
    public float ExpMultiplier { get; init; } = 1;

    public bool KickButtonEnabled { get; init; } = true;
    public bool SprintButtonEnabled { get; init; } = true;
    public bool EnterVehicleButtonEnabled { get; init; } = true;
}
