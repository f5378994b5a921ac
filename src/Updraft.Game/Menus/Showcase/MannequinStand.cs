using Updraft.Engine.UI;
using Updraft.Game.App.Preview;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Menus.Shop;

namespace Updraft.Game.Menus.Showcase;

/// <summary>One screen's place for the mannequin, which it borrows from the preview service while it has the focus.</summary>
public sealed class MannequinStand : Component, IBean
{
    [Inject] readonly IModelPreviewManager modelPreviewManager = null!;
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;

    public required Template MannequinTemplate { get; init; }
    public required UiRect Place { get; init; }

    /// <summary>None while it is put away.</summary>
    public ShopMannequin? Mannequin { get; private set; }

    public void Show()
    {
        PutAway();
        modelPreviewManager.StartShow(MannequinTemplate, Place);
        Mannequin = modelPreviewManager.GetTargetModel()?.FindInChildren<ShopMannequin>(includeInactive: true);
        Mannequin?.Init(poolManager, databaseManager);
    }

    public void PutAway()
    {
        if (Mannequin is null)
            return;

        Mannequin.DeInit();
        modelPreviewManager.StopShow();
        Mannequin = null;
    }

    /// <summary>Has it strike an item's pose, if the item has one.</summary>
    public void Pose(string previewAnimation)
    {
        if (previewAnimation is "" or PreviewAnimationIds.None)
            return;

        var pose = databaseManager.GetInfo<ShopPreviewAnimationInfo>(previewAnimation);
        Mannequin?.Animate(pose.AnimationClip, pose.AnimationType);
    }
}
