namespace Updraft.Game.Core.Keys;

/// <summary>The mixes of traffic, by police alarm level and by kind of district.</summary>
public static class TrafficSpawnSetIds
{
    public const string CopDefault = "CarCop/Default";
    public const string CopAlarm1 = "CarCop/Alarm1";
    public const string CopAlarm2 = "CarCop/Alarm2";
    public const string CopAlarm3 = "CarCop/Alarm3";

    public const string Casual1 = "CarCasual/Casual1";
    public const string Casual2 = "CarCasual/Casual2";
    public const string Casual3 = "CarCasual/Casual3";
    public const string District30 = "CarCasual/District30";
    public const string Asian = "CarCasual/Asian";
    public const string Military = "CarCasual/Military";
}
