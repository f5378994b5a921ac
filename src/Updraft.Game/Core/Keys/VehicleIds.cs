/*
 * Gives vehicles constant string ids in the form of a path, with the class of vehicle after
 * Vehicle/. The path is a grouping by text, so moving a vehicle to another group changes its id.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The kinds of vehicles.</summary>
public static class VehicleIds
{
    public const string Ambulance = "Vehicle/Car/Ambulance";
    public const string Brawler = "Vehicle/Car/Brawler";
    public const string Bulwark = "Vehicle/Car/Bulwark";
    public const string Offroader = "Vehicle/Car/Offroader";
    public const string Runabout = "Vehicle/Car/Runabout";
    /// <summary>
    /// Police cars lie one level deeper, so the prefix Vehicle/Car/ matches them as well as
    /// civilian cars. Police motorcycles are under Vehicle/Moto/Police/.
    /// </summary>
    public const string Police = "Vehicle/Car/Police/Police";
    public const string OffroaderWithLights = "Vehicle/Car/Police/OffroaderWithLights";
    public const string Roadster = "Vehicle/Car/Roadster";
    public const string Sedan = "Vehicle/Car/Sedan";
    public const string Taxi = "Vehicle/Car/Taxi";
    public const string Universal = "Vehicle/Car/Universal";
    public const string Van = "Vehicle/Car/Van";
    /// <summary>
    /// Lies under Vehicle/Tutorial/, so the prefix Vehicle/Car/ misses it.
    /// </summary>
    public const string QuestCarBrawler = "Vehicle/Tutorial/Car/QuestCarBrawler";
    public const string Tank = "Vehicle/Special/Tank";
    public const string Chopper = "Vehicle/Moto/Chopper";
    public const string CopBike = "Vehicle/Moto/Police/CopBike";
    public const string HelicopterShark = "Vehicle/Special/HelicopterShark";
    public const string Sport = "Vehicle/Moto/Sport";
    public const string QuestSport = "Vehicle/Moto/QuestSport";
    public const string Aircraft = "Vehicle/Special/Aircraft";
}
