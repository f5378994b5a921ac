using Updraft.Game.World.Fractions;

namespace Updraft.Game.World.Npcs;

/// <summary>Somebody that a person could attack. The default value stands for no target.</summary>
/// <param name="ShootOffset">Where to aim, relative to the transform.</param>
public readonly record struct NPCTarget(
    int ID, Transform? Transform, Vector3 ShootOffset, FractionType Fraction, NPCTargetState TargetState)
{
    /// <summary>The game time at which it was chosen, or -1 while it is only a candidate. It plays no part in equality.</summary>
    public float FoundTime { get; init; } = -1;

    public bool Equals(NPCTarget other) =>
        ID == other.ID && Transform == other.Transform && ShootOffset == other.ShootOffset
        && Fraction == other.Fraction && TargetState == other.TargetState;

    public override int GetHashCode() => HashCode.Combine(ID, Transform, ShootOffset, Fraction, TargetState);
}

/// <summary>How much of a threat a target is.</summary>
public enum NPCTargetState
{
    Passive = 0,
    Active = 1,
    InVehicle = 2,
}
