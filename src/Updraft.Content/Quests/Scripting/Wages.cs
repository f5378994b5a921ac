using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests;

namespace Updraft.Content.Quests.Scripting;

/// <summary>
/// What a job of each grade, 1 to 10, is worth. One of the first buys a better pistol, and the last few a rocket launcher. The
/// experience grows with the steps between levels, so that a level comes every job or two all through the campaign.
/// </summary>
public static class Wages
{
    static readonly (int Experience, int Cash)[] Grades =
    [
        (200, 600), (300, 900), (400, 1300), (520, 1800), (640, 2400),
        (780, 3100), (920, 3900), (1100, 5000), (1300, 6500), (2000, 12000),
    ];

    public static RewardContainer Of(int grade, QuestReward[] extras) =>
        new(Grades[grade - 1].Experience, [new(CurrencyIds.Money, Grades[grade - 1].Cash), .. extras]);

    public static QuestReward Gems(int count) => new(CurrencyIds.Gems, count);

    public static QuestReward Gift(string itemId, int count = 1) => new(itemId, count);
}
