using Updraft.Game.World.Fractions;

namespace Updraft.Game.World.Npcs;

/// <summary>Somebody that a person could attack. The default value stands for no target.</summary>
/// <param name="ShootOffset">Where to aim, relative to the transform.</param>
public readonly record struct NPCTarget(
    int ID, Transform? Transform, Vector3 ShootOffset, FractionType Fraction, NPCTargetState TargetState)
{
    const int Prime = 397;

    /// <summary>The game time at which it was chosen, or -1 while it is only a candidate. It plays no part in equality.</summary>
    public float FoundTime { get; init; } = -1;

    public bool Equals(NPCTarget other) =>
        ID == other.ID && Transform == other.Transform && ShootOffset == other.ShootOffset
        && Fraction == other.Fraction && TargetState == other.TargetState;

    /// <summary>Of the fields that equality compares; it does not vary from one run to the next with a hash seed.</summary>
    public override int GetHashCode()
    {
        unchecked
        {
            var hash = ID * Prime;
            hash = (hash ^ (Transform?.GetHashCode() ?? 0)) * Prime;
            hash = (hash ^ HashOf(ShootOffset)) * Prime;
            hash = (hash ^ (int)Fraction) * Prime;
            return hash ^ (int)TargetState;
        }
    }

    static int HashOf(Vector3 vector) =>
        vector.X.GetHashCode() ^ (vector.Y.GetHashCode() << 2) ^ (vector.Z.GetHashCode() >> 2);
}

/// <summary>How much of a threat a target is.</summary>
public enum NPCTargetState
{
    Passive = 0,
    Active = 1,
    InVehicle = 2,
}
