using Updraft.Engine.Graphics;

namespace Updraft.Game.Menus.Rewards;

/// <summary>One cell of a list of rewards.</summary>
/// <param name="IsWeaponReward">It flies to the weapon button when the list closes.</param>
/// <param name="IsPlural">Its amount is shown, and can be doubled.</param>
public sealed record RewardItem(Sprite? Icon, int Amount, bool IsWeaponReward = false, bool IsPlural = false);
