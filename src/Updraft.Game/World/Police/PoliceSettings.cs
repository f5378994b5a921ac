using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Police;

/// <summary>How strict and how strong the police are. Distances are in metres and delays in seconds.</summary>
public sealed record PoliceSettings
{
    /// <summary>From points to stars. Its second key is the first star, and its last the most there can be of both.</summary>
    public Curve CriminalCurve { get; init; } = Curve.Linear(0, 0, 1000, 5);

    /// <summary>A crime without a row is free.</summary>
    public CriminalAction[] CriminalActions { get; init; } = [];

    /// <summary>The points forgiven per second below the first star.</summary>
    public float ZeroStarsCriminalPointDecreaseSpeed { get; init; } = 0.2f;

    /// <summary>From stars to the radius within which people notice the hunted player.</summary>
    public Curve BattlefieldRangeCurve { get; init; } = Curve.Linear(0, 0, 5, 15);

    /// <summary>How far an officer sees.</summary>
    public float NearCopsRadius { get; init; } = 40;

    public float SearchPlayerRadius { get; init; } = 125;
    public Color SearchPlayerColor { get; init; } = new(0, 0, 1);

    /// <summary>How long the player must stay outside the search to be rid of it.</summary>
    public float ResetCriminalPointsDelay { get; init; } = 30;

    public float CirclesDrawDelay { get; init; } = 0.1f;
    public float UpdateSearchDelay { get; init; } = 0.5f;
    public float SendCopsActivationDelay { get; init; } = 1;

    /// <summary>No more units join a chase that has this many, cars and officers on foot together.</summary>
    public int MaxSmartCops { get; init; } = 3;

    /// <summary>From stars to the chance that the next car or pedestrian to appear is police.</summary>
    public required Curve CopSpawnByStarsPercentage { get; init; }

    /// <summary>The share of that chance that holds for pedestrians.</summary>
    public float OnFootShare { get; init; } = 1;

    /// <summary>There must be a row for no stars.</summary>
    public required CopSpawnSetInfo[] CopSpawnSetInfoList { get; init; }

    public int MaxGhostCops { get; init; } = 10;
    public float SpawnGhostCopsDelay { get; init; } = 5;
    public float MinDistanceBetweenGhostSpawn { get; init; } = 50;

    /// <summary>In metres per second.</summary>
    public float MoveSpeedGhost { get; init; } = 2;

    /// <summary>What the ghost cars turn out to be.</summary>
    [SelectiveString(nameof(SelectiveStringTagsContainer.Vehicle))]
    public required string[] PoliceVehicleName { get; init; }

    /// <summary>Who rides in the ghost cars.</summary>
    [SelectiveString(nameof(SelectiveStringTagsContainer.NPC))]
    public required string[] PoliceNPCName { get; init; }
}
