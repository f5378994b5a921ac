namespace Updraft.Game.Menus.Shop;

/// <summary>What the mannequin does when a preview animation is over.</summary>
public enum ShopPreviewAnimationType
{
    IdleAfterFinish = 0,
    StayOnAnimation = 1,
}
