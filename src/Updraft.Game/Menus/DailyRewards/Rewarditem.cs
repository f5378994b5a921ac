using Updraft.Engine.Graphics;
using Updraft.Engine.Storage;

namespace Updraft.Game.Menus.DailyRewards;

/// <summary>
/// One day's reward. Its kind is the first of the flags that is set, in the order <see cref="Record"/> tests them, and cash when
/// none is. Only cash reaches the player; the other kinds are just noted.
/// </summary>
public sealed record Rewarditem(string RewardName, Sprite? RewardIcon)
{
    public bool Weapon { get; init; }
    public bool Weaponskins { get; init; }
    public bool Grenades { get; init; }
    public bool Xp { get; init; }

    /// <summary>The number of a weapon, or the amount of grenades or experience, or the weapon whose skin it is.</summary>
    public int Index { get; init; }

    public int SkinIndex { get; init; }
    public int CashReward { get; init; }

    /// <summary>Writes the reward into the preferences, over any earlier one of its kind.</summary>
    public void Record()
    {
        if (Weapon)
            Preferences.SetString($"WeaponIsUnlock{Index}", "Unlocked");
        else if (Grenades)
            Preferences.SetInt("Grenades", Index);
        else if (Weaponskins)
            Preferences.SetString($"{Index}SkinIsUnlock{SkinIndex}", "Unlocked");
        else if (Xp)
            Preferences.SetInt("XP", Index);
        else
            Preferences.SetInt("Cash", CashReward);
    }
}
