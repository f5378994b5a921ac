using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using static Updraft.Game.App.Tracking.TrackingId;

namespace Updraft.Game.App.Tracking;

/// <summary>The groups in which counters are reported.</summary>
public enum TrackingType
{
    None = 0,
    KillDestroy = 10,
    ItemSpend = 20,
    Ads = 30,
}

/// <summary>Counts gameplay events, since the last report and over all runs.</summary>
public sealed class TrackingEntityProcessor
{
    const string TotalPrefix = "total_";
    const int MaximumParamsPerEvent = 20;

    readonly IPreferenceManager preferences;
    readonly Dictionary<TrackingId, int> currentCounter = [];
    readonly Dictionary<TrackingId, int> permanentCounter;

    public TrackingEntityProcessor(IPreferenceManager preferences)
    {
        RequireReportableGroups();
        this.preferences = preferences;
        permanentCounter = preferences.LoadValue(AnalyticsKeysContainer.TrackingEntitiesKey, new Dictionary<TrackingId, int>());
    }

    public void Increment(TrackingId id, int valueToAdd)
    {
        currentCounter[id] = currentCounter.GetValueOrDefault(id) + valueToAdd;
        permanentCounter[id] = permanentCounter.GetValueOrDefault(id) + valueToAdd;
    }

    /// <summary>Adds a group's counts to the parameters of a report.</summary>
    public void Fill(Dictionary<string, object> parameters, TrackingType type, bool isTotal)
    {
        foreach (var (id, count) in (isTotal ? permanentCounter : currentCounter).Where(counter => GroupOf(counter.Key) == type))
            parameters[(isTotal ? TotalPrefix : "") + ParamNameOf(id)] = count;
    }

    public void SaveAndRenew()
    {
        preferences.SaveValue(AnalyticsKeysContainer.TrackingEntitiesKey, permanentCounter);
        currentCounter.Clear();
    }

    static void RequireReportableGroups()
    {
        var (group, count) = Enum.GetValues<TrackingId>().CountBy(GroupOf).MaxBy(size => size.Value);
        if (count > MaximumParamsPerEvent)
        {
            throw new InvalidOperationException(
                $"The group {group} has {count} counters, but an analytics event takes at most {MaximumParamsPerEvent} parameters.");
        }
    }

    // The stray parenthesis is part of the reported name.
    static string ParamNameOf(TrackingId id) => id == PoliceVehicleDestroyed ? "PoliceVehicleDestroyed)" : $"{id}";

    static TrackingType GroupOf(TrackingId id) => id switch
    {
        PlayerDied or NPCKilled or PoliceNPCKilled or CivilianNPCKilled or ArmyNPCKilled or GangsterNPCKilled or VehicleDestroyed
            or PoliceVehicleDestroyed or NPCKilledInVehicle => TrackingType.KillDestroy,
        MoneyEarned or MoneySpent or GemsEarned or GemsSpent or LvlEarned or SpSpent or HealUsed or ArmorUsed or RepairKitUsed
            or EnergyUsed => TrackingType.ItemSpend,
        FreeGemsMoney or AdsBribe or AdsDontDie or AdsDoubleReward or AdsGetEnergy => TrackingType.Ads,
        _ => TrackingType.None,
    };
}
