using Updraft.Engine.Animation;
using Updraft.Game.Core.Items;

namespace Updraft.Game.World.Pedestrians;

/// <summary>One manner of walking and of standing about.</summary>
public sealed record PedestrianAnimationSetInfo(string AnimSetName, AnimationClip IdleClip, AnimationClip WalkClip) : IInfo
{
    public string GetName() => AnimSetName;
}
