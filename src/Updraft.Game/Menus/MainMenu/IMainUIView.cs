using Updraft.Engine.Animation;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Items;
using Updraft.Game.Menus.Shop;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>The main menu.</summary>
public interface IMainUIView : IView, IBean
{
    /// <summary>Whether the open world has been started, and so waits behind the menu.</summary>
    bool IsGamePlayNow { get; set; }

    void ActivateSaleImage(bool state);

    void DressPreviewModel(IReadOnlyList<ClothesInfo> clothes);

    void AnimatePreviewModel(AnimationClip? clip, ShopPreviewAnimationType type);
}
