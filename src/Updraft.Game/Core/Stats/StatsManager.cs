/*
 * Derives each stat in two stages: equipment is summed into an argument per stat, then the stat's
 * curve is read at that argument. PostResolved does this once and again on every
 * SlotsEquipmentEvent, always from scratch. The getters only read the two resulting dictionaries,
 * so they throw for a stat that has not been computed.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Storage;

namespace Updraft.Game.Core.Stats;

/// <summary>Computes every stat at start-up and after each change of equipment. Nothing of it is saved.</summary>
[Singleton]
[PostResolveDependency(typeof(IStorageManager), typeof(ILoadSceneManager), typeof(IDatabaseManager))]
public sealed class StatsManager : EventPublisher<StatsRecalculateEvent, StatsRecalculateEventParametrs>, IStatsManager, IPostResolved
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;

    readonly Dictionary<string, float> statSumArg = [];
    readonly Dictionary<string, float> resultStatValue = [];
    readonly List<IInfo> equippedItems = [];
    List<StatTypeInfo> statTypes = [];

    public void PostResolved()
    {
        Events.SubscribeOnSceneUnload(loadSceneManager);
        statTypes = databaseManager.GetAllInfoByType<StatTypeInfo>();
        // Computing before subscribing covers equipment put on earlier, such as the starting items
        // that StorageManager grants.
        Recalculate();
        slotsManager.AddListener<SlotsEquipmentEvent>(_ => Recalculate(), EventContextType.Global);
    }

    public float GetStatValue(string statType) => Read(resultStatValue, statType);

    public float GetStatModifiers(string statType) => Read(statSumArg, statType);

    static float Read(Dictionary<string, float> byStat, string statType) =>
        byStat.TryGetValue(statType, out float number) ? number : throw new KeyNotFoundException($"No such StatType: {statType}");

    void Recalculate()
    {
        if (statTypes.Count == 0)
            return;

        // Resetting to the curve's first key keeps earlier passes from piling up. With a first key
        // at time 0 and upgrades of 2 and 3, the argument is 5 after every pass.
        foreach (var stat in statTypes)
            statSumArg[stat.StatName] = stat.GetMinArg();
        ApplyEquipment();
        foreach (var stat in statTypes)
            resultStatValue[stat.StatName] = stat.ValueCurve.Evaluate(statSumArg[stat.StatName]);

        Events.RaiseEvent<StatsRecalculateEvent>();
    }

    void ApplyEquipment()
    {
        // GetAllEquippedItems appends, so without clearing the reused list old items would count
        // again.
        equippedItems.Clear();
        slotsManager.GetAllEquippedItems(equippedItems);
        foreach (var upgrade in equippedItems.OfType<ClothesInfo>().SelectMany(clothes => clothes.StatsUpgrade))
            Improve(upgrade.StatName, upgrade.Modifier);
        foreach (var skill in equippedItems.OfType<StatSkillInfo>())
            Improve(skill.StatTypeName, skill.IncreaseArg);
    }

    void Improve(string stat, float amount)
    {
        // Only stats seeded by Recalculate are improved; an unknown name is logged and skipped.
        if (statSumArg.ContainsKey(stat))
            statSumArg[stat] += amount;
        else
            Log.Warning($"Can not find stat with name: {stat}");
    }
}
