/*
 * Supplies the ids of the pedestrian mixes in two families, told apart by prefix alone, since
 * SelectiveStringTagsContainer.PedestrianSpawnSet gathers both into one list.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The mixes of pedestrians, by police alarm level and by kind of district.</summary>
public static class PedestrianSpawnSetIds
{
    public const string CopDefault = "PedestrianCop/Default";
    public const string CopAlarm1 = "PedestrianCop/Alarm1";
    public const string CopAlarm2 = "PedestrianCop/Alarm2";
    public const string CopAlarm3 = "PedestrianCop/Alarm3";

    /// <summary>
    /// A field tied to that list accepts a key of either family, so the list does not stop a casual
    /// set from standing where a police set is meant.
    /// </summary>
    public const string Casual1 = "PedestrianCasual/Casual1";
    public const string Casual2 = "PedestrianCasual/Casual2";
    public const string Casual3 = "PedestrianCasual/Casual3";
    public const string District30 = "PedestrianCasual/District30";
    public const string Asian = "PedestrianCasual/Asian";
    public const string Military = "PedestrianCasual/Military";
}
