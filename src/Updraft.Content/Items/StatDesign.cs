using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;

namespace Updraft.Content.Items;

/// <summary>
/// One stat and the skill that trains it. Improvements are counted in points: each skill level gives one, and clothes give
/// what their upgrades say.
/// </summary>
/// <param name="PerPoint">What a point adds to the stat's value. The skills' descriptions quote it.</param>
sealed record StatDesign(string Id, float PerPoint, Sprite Icon)
{
    /// <summary>The value without any point.</summary>
    public float Base { get; init; }

    /// <summary>Points beyond this add nothing. It leaves as much room for clothes as for skills.</summary>
    public int MostPoints { get; init; } = 2 * SkillIds.LevelsPerStat;

    public StatTypeInfo ToStat(int sortWeight) => new()
    {
        StatName = Id,
        SortWeight = sortWeight,
        TitleKey = ItemTexts.Title(Id),
        Icon = Icon,
        ValueCurve = Curve.Through([.. Enumerable.Range(0, MostPoints + 1).Select(KeyAt)]),
    };

    public StatSkillInfo ToSkillLevel(SkillTab tab, int level) => new()
    {
        StatSkillName = SkillIds.Of(Id, level),
        StatTypeName = Id,
        IncreaseArg = 1,
        ShopCategory = tab.Category,
        ShopPreviewAnim = tab.Pose,
        TitleKey = ItemTexts.Title(Id),
        DescriptionKey = ItemTexts.Description(Id),
        Icon = Icon,
        CurrencyName = CurrencyIds.SkillPoints,
        CurrencyPrice = tab.Prices[level - 1],
    };

    /// <summary>A key for every point keeps whole values exact, which matters to the rules that cut off a stat's fraction.</summary>
    (float Points, float Value) KeyAt(int points) => (points, Base + PerPoint * points);
}

/// <summary>A tab of the skills screen: its skills in order, the mannequin's pose, and the price of each level.</summary>
sealed record SkillTab(ShopCategory Category, string Pose, int[] Prices, StatDesign[] Stats);
