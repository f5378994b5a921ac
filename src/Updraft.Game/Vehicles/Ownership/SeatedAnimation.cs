namespace Updraft.Game.Vehicles.Ownership;

/// <summary>The names by which a seated occupant's animator is driven.</summary>
public static class SeatedAnimation
{
    public const string IsDriver = "isDriver";

    /// <summary>Set for whoever leaves on the right.</summary>
    public const string Mirror = "mirror";

    // The ways of leaving a seat.
    public const string StepOut = "exit";
    public const string JumpOut = "JumpOut";
    public const string PulledOut = "dead";
    public const string FallOut = "deadExit";
}
