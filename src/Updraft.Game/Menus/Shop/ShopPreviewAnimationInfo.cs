using Updraft.Engine.Animation;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Menus.Shop;

/// <summary>A pose that the mannequin strikes to show an item off.</summary>
public sealed record ShopPreviewAnimationInfo : IInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.ShopPreviewAnim))]
    public required string AnimationName { get; init; }

    public AnimationClip? AnimationClip { get; init; }
    public ShopPreviewAnimationType AnimationType { get; init; }

    public string GetName() => AnimationName;
}
