/*
 * Keeps two tallies of gameplay events by TrackingId: one begins empty and is cleared after each
 * report, the other is loaded from the preferences and keeps growing. Increment adds to both, Fill
 * copies one group of either into a report's parameters, and SaveAndRenew stores the totals and
 * empties the first tally. Reports on the current counts therefore have to be filled before
 * SaveAndRenew is called. The Keys table decides the name and group of each counter, and the
 * constructor checks it before anything is counted.
 */
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using static Updraft.Game.App.Tracking.TrackingId;

namespace Updraft.Game.App.Tracking;

/// <summary>The groups in which counters are reported.</summary>
public enum TrackingType
{
    /// <summary>
    /// Fill matches groups exactly, so counters in this group are counted and saved like the rest
    /// but reach a report only if None itself is asked for.
    /// </summary>
    None = 0,
    KillDestroy = 10,
    ItemSpend = 20,
    Ads = 30,
}

/// <summary>Counts gameplay events, since the last report and over all runs.</summary>
public sealed class TrackingEntityProcessor
{
    /// <summary>
    /// Keeps both tallies apart within one set of parameters: Kick is the count since the last
    /// report, total_Kick the count over all runs.
    /// </summary>
    const string TotalPrefix = "total_";
    /// <summary>
    /// The limit is inclusive: a group of 20 counters passes the check and one of 21 throws. The
    /// largest group in the table below is None, with 15.
    /// </summary>
    const int MaximumParamsPerEvent = 20;

    /// <summary>Each counter's parameter name in a report, and the report it goes to.</summary>
    static readonly Dictionary<TrackingId, (string Key, TrackingType Type)> Keys = new()
    {
        [PlayerDied] = (nameof(PlayerDied), TrackingType.KillDestroy),
        [Kick] = (nameof(Kick), TrackingType.None),
        [NPCKilled] = (nameof(NPCKilled), TrackingType.KillDestroy),
        [PoliceNPCKilled] = (nameof(PoliceNPCKilled), TrackingType.KillDestroy),
        [CivilianNPCKilled] = (nameof(CivilianNPCKilled), TrackingType.KillDestroy),
        [ArmyNPCKilled] = (nameof(ArmyNPCKilled), TrackingType.KillDestroy),
        [GangsterNPCKilled] = (nameof(GangsterNPCKilled), TrackingType.KillDestroy),
        [AerostatAttached] = (nameof(AerostatAttached), TrackingType.None),
        [AerostatTied] = (nameof(AerostatTied), TrackingType.None),
        [PDOMoved] = (nameof(PDOMoved), TrackingType.None),
        [PoliceStar1] = (nameof(PoliceStar1), TrackingType.None),
        [PoliceStar2] = (nameof(PoliceStar2), TrackingType.None),
        [PoliceStar3] = (nameof(PoliceStar3), TrackingType.None),
        [PoliceStar4] = (nameof(PoliceStar4), TrackingType.None),
        [PoliceStar5] = (nameof(PoliceStar5), TrackingType.None),
        [VehicleDestroyed] = (nameof(VehicleDestroyed), TrackingType.KillDestroy),

        // The stray parenthesis is part of the reported name.
        [PoliceVehicleDestroyed] = ("PoliceVehicleDestroyed)", TrackingType.KillDestroy),
        [GotCar] = (nameof(GotCar), TrackingType.None),
        [GotTank] = (nameof(GotTank), TrackingType.None),
        [GotMoto] = (nameof(GotMoto), TrackingType.None),
        [GotHeli] = (nameof(GotHeli), TrackingType.None),
        [GotAir] = (nameof(GotAir), TrackingType.None),
        [NPCKilledInVehicle] = (nameof(NPCKilledInVehicle), TrackingType.KillDestroy),
        [MoneyEarned] = (nameof(MoneyEarned), TrackingType.ItemSpend),
        [MoneySpent] = (nameof(MoneySpent), TrackingType.ItemSpend),
        [GemsEarned] = (nameof(GemsEarned), TrackingType.ItemSpend),
        [GemsSpent] = (nameof(GemsSpent), TrackingType.ItemSpend),
        [LvlEarned] = (nameof(LvlEarned), TrackingType.ItemSpend),
        [SpSpent] = (nameof(SpSpent), TrackingType.ItemSpend),
        [FreeGemsMoney] = (nameof(FreeGemsMoney), TrackingType.Ads),
        [HealUsed] = (nameof(HealUsed), TrackingType.ItemSpend),
        [ArmorUsed] = (nameof(ArmorUsed), TrackingType.ItemSpend),
        [RepairKitUsed] = (nameof(RepairKitUsed), TrackingType.ItemSpend),
        [KnockNPC] = (nameof(KnockNPC), TrackingType.None),
        [AdsBribe] = (nameof(AdsBribe), TrackingType.Ads),
        [AdsDontDie] = (nameof(AdsDontDie), TrackingType.Ads),
        [AdsDoubleReward] = (nameof(AdsDoubleReward), TrackingType.Ads),
        [EnergyUsed] = (nameof(EnergyUsed), TrackingType.ItemSpend),
        [AdsGetEnergy] = (nameof(AdsGetEnergy), TrackingType.Ads),
    };

    readonly IPreferenceManager preferences;
    readonly Dictionary<TrackingId, int> currentCounter = [];
    readonly Dictionary<TrackingId, int> permanentCounter;

    public TrackingEntityProcessor(IPreferenceManager preferences)
    {
        // Fill looks counters up in Keys by index, so an id without an entry would fail only when
        // a report is built. Checking here makes a forgotten entry fail at construction instead.
        RequireReportable(Keys);
        this.preferences = preferences;
        permanentCounter = preferences.LoadValue(AnalyticsKeysContainer.TrackingEntitiesKey, new Dictionary<TrackingId, int>());
    }

    public void Increment(TrackingId id, int valueToAdd)
    {
        // An id not counted yet reads as 0, so its first event creates the entry: 50 and then 30
        // for MoneyEarned leave 80.
        currentCounter[id] = currentCounter.GetValueOrDefault(id) + valueToAdd;
        permanentCounter[id] = permanentCounter.GetValueOrDefault(id) + valueToAdd;
    }

    /// <summary>Adds a group's counts to the parameters of a report.</summary>
    public void Fill(Dictionary<string, object> parameters, TrackingType type, bool isTotal)
    {
        // Only ids that have been counted have an entry, so a counter without events is left out
        // of the report, not sent as 0.
        foreach (var (id, count) in isTotal ? permanentCounter : currentCounter)
        {
            if (Keys[id].Type == type)
                parameters[(isTotal ? TotalPrefix : "") + Keys[id].Key] = count;
        }
    }

    public void SaveAndRenew()
    {
        // Totals are written to the preferences nowhere else in this class; counts added after the
        // last call exist only in memory.
        preferences.SaveValue(AnalyticsKeysContainer.TrackingEntitiesKey, permanentCounter);
        currentCounter.Clear();
    }

    /// <summary>Every counter needs a name and a group, and no group more counters than a report may carry.</summary>
    internal static void RequireReportable(IReadOnlyDictionary<TrackingId, (string Key, TrackingType Type)> keys)
    {
        foreach (var id in Enum.GetValues<TrackingId>())
        {
            if (!keys.ContainsKey(id))
                throw new InvalidOperationException($"Tracking key for {id} not found");
        }

        // Looking at the largest group is enough, as the others cannot exceed the limit if it does
        // not. MaxBy needs at least one entry here, which the loop above ensures as long as
        // TrackingId has members.
        var (group, count) = keys.Values.CountBy(key => key.Type).MaxBy(size => size.Value);
        if (count > MaximumParamsPerEvent)
        {
            throw new InvalidOperationException(
                $"The group {group} has {count} counters, but an analytics event takes at most {MaximumParamsPerEvent} parameters.");
        }
    }
}
