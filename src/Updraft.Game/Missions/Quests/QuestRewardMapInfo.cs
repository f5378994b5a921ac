using Updraft.Engine.Graphics;
using Updraft.Game.Menus.Rewards;
using Updraft.Game.Menus.WorldMap;

namespace Updraft.Game.Missions.Quests;

/// <summary>What the world map tells about a quest that can be started; the texts are translated.</summary>
public sealed record QuestRewardMapInfo(string Name, Sprite? IconSprite, string Description, IReadOnlyList<RewardItem> Rewards)
    : IBaseMapInfo;
