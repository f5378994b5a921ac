using System.Diagnostics.CodeAnalysis;
using Updraft.Game.Core.Container;
using Updraft.Game.Core.Events;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.World.Police;

/// <summary>Turns the player's crimes into points, and points into stars that bring more police.</summary>
public interface IPoliceManager : IBean, IEventController<PoliceEvent, PoliceEventParametrs>
{
    /// <summary>Reports a crime. It weighs more when the victim, or somebody near, is police.</summary>
    void PlayerCreateCriminal(Criminal criminalType, int injuredID, Vector3 positionCriminal);

    int CurrentCriminalStars();
    int MaxCriminalStars();
    int CurrentCriminalPoints();
    int MaxCriminalPoints();
    void ChangeCriminalPoints(int amount);
    void ResetCriminalPoints();

    /// <summary>Freezing clears the record, and keeps it clear.</summary>
    void ToggleFreezeCriminalPoints(bool status);

    /// <summary>Where the police believe the player to be.</summary>
    Vector3 SearchCriminalPosition();

    bool PlayerInSearchRadius();

    /// <summary>Whether the next car in traffic should be a police car, and which.</summary>
    bool NeedSpawnPoliceCar([NotNullWhen(true)] out CarForSpawn? carForSpawn);

    /// <summary>Whether the next pedestrian should be an officer, and which.</summary>
    bool NeedSpawnPolicePedestrian(out string pedestrianId);
}
