using Updraft.Engine.Animation;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Player.Humanoids;

/// <summary>A clip in which the player flinches from a blow.</summary>
public sealed record HitAnimationInfo(string AnimName, AnimationClip HitAnim) : IInfo
{
    public string GetName() => AnimName;
}
