using Updraft.Engine.Graphics;
using Updraft.Engine.Storage;

namespace Updraft.Game.Menus.DailyRewards;

/// <summary>What a day of the calendar can give. Only cash reaches the player; the other kinds are just noted.</summary>
public enum DailyRewardKind
{
    Cash,
    Weapon,
    WeaponSkin,
    Grenades,
    Xp,
}

/// <summary>One day's reward.</summary>
public sealed record Rewarditem(string RewardName, Sprite? RewardIcon)
{
    public DailyRewardKind Kind { get; init; }
    public int CashReward { get; init; }

    /// <summary>The number of a weapon, or the amount of grenades or experience.</summary>
    public int Index { get; init; }

    public int SkinIndex { get; init; }

    /// <summary>Writes the reward into the preferences, over any earlier one of its kind.</summary>
    public void Record()
    {
        switch (Kind)
        {
            case DailyRewardKind.Weapon:
                Preferences.SetString($"WeaponIsUnlock{Index}", "Unlocked");
                break;
            case DailyRewardKind.WeaponSkin:
                Preferences.SetString($"{Index}SkinIsUnlock{SkinIndex}", "Unlocked");
                break;
            case DailyRewardKind.Grenades:
                Preferences.SetInt("Grenades", Index);
                break;
            case DailyRewardKind.Xp:
                Preferences.SetInt("XP", Index);
                break;
            default:
                Preferences.SetInt("Cash", CashReward);
                break;
        }
    }
}
