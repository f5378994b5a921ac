/*
 * Serves the main menu while it is open. PostResolved picks the usable poses from the database,
 * and OnFrame plays a random one through the view whenever ten seconds have passed since the last.
 * The view calls OnModelShow once its mannequin is up, and the equipped clothes go back to the
 * view from there. Exit only asks; the answer YES saves and quits.
 */
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Menus.Shop;

namespace Updraft.Game.Menus.MainMenu;

/// <summary>Dresses the main menu's mannequin, has it strike a pose now and then, and asks before quitting.</summary>
[Singleton, PostResolveDependency(typeof(IDatabaseManager))]
public sealed class MainUIController : BaseUIController, IMainUIController, IPostResolved
{
    const float TimeBetweenAnimations = 10;

    [Inject] readonly IMainUIView mainUIView = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly IMenuToolbarView menuToolbarView = null!;
    [Inject] readonly IYesNoView yesNoView = null!;
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;

    readonly List<ClothesInfo> equippedClothes = [];
    List<ShopPreviewAnimationInfo> previewAnimations = [];
    float lastAnimateTime;

    [SelectiveString(nameof(SelectiveStringTagsContainer.ShopPreviewAnim))]
    public required string[] AvailableAnimations { get; init; }

    /// <summary>
    /// Names that the database lacks are dropped without notice, and if none match, OnFrame never
    /// poses.
    /// </summary>
    public void PostResolved() => previewAnimations =
        databaseManager.GetAllInfoByType<ShopPreviewAnimationInfo>().FindAll(info => AvailableAnimations.Contains(info.AnimationName));

    public override void OnOpen()
    {
        base.OnOpen();
        menuToolbarView.SetGoToMenuButtonStatus(false);
    }

    public override void OnClose()
    {
        base.OnClose();
        menuToolbarView.SetGoToMenuButtonStatus(true);
    }

    public void OnModelShow()
    {
        equippedClothes.Clear();
        slotsManager.GetAllEquippedClothes(equippedClothes);
        mainUIView.DressPreviewModel(equippedClothes);
    }

    public void Exit() => yesNoView.OpenWithSpecificConfig(new YesNoViewConfig(
        "DO YOU WANT TO QUIT?", new("YES", ClickAction: SaveAndQuit), new("NO", IsHighlight: true)));

    protected override void OnFrame()
    {
        // The time of the last pose outlives closing: with a pose at 25 seconds, a menu reopened
        // at 40 poses in its first frame, as 15 is past the limit of 10.
        if (!IsOpened || previewAnimations.Count == 0 || Clock.UnscaledNow - lastAnimateTime < TimeBetweenAnimations)
            return;

        var pose = Dice.Pick(previewAnimations);
        mainUIView.AnimatePreviewModel(pose.AnimationClip, pose.AnimationType);
        lastAnimateTime = Clock.UnscaledNow;
    }

    void SaveAndQuit()
    {
        // Saving comes first, as nothing after the quit can be counted on to run.
        preferenceManager.EmergencySave();
        PelkUtils.ApplicationQuit();
    }
}
