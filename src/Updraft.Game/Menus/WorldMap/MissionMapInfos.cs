using Updraft.Engine.Graphics;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>What a mission with three grades of reward pays in.</summary>
public enum MultiRewardType
{
    Money = 0,
    Experience = 1,
}

/// <summary>A mission that pays one of three amounts.</summary>
public sealed record MissionMultiRewardMapInfo(
    string Name, Sprite? IconSprite, string Description, IReadOnlyList<int> Rewards, MultiRewardType RewardType) : IBaseMapInfo;

/// <summary>A mission with one prize.</summary>
public sealed record MissionSingleRewardMapInfo(
    string Name, Sprite? IconSprite, string Description, string RewardName, Sprite? RewardIcon) : IBaseMapInfo;
