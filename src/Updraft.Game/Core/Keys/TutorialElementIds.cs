/*
 * Gives the tutorial's targets constant string ids, grouped by where they belong: Menu, Shop, Game
 * or Tutorial. The constants merely name the targets; nothing here ties an id to an object on
 * screen or sets the order of the lessons.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The things on screen that the tutorial can point at.</summary>
public static class TutorialElementIds
{
    /// <summary>
    /// Menu ids are not kept together: Menu/Shop and Menu/ReturnToPlay come further down, so look
    /// through the whole list before adding one.
    /// </summary>
    public const string MenuContinue = "Menu/Continue";

    public const string TutorialMovement = "Tutorial/Movement";
    public const string TutorialFight = "Tutorial/Fight";
    public const string TutorialOpenWeaponSelector = "Tutorial/OpenWeaponSelector";
    public const string TutorialSelectSidearm = "Tutorial/SelectSidearm";
    public const string TutorialShoot = "Tutorial/Shoot";
    public const string TutorialGetInCar = "Tutorial/GetInCar";
    public const string TutorialDriving = "Tutorial/Driving";
    public const string TutorialGetOutFromCar = "Tutorial/GetOutFromCar";

    public const string GamePause = "Game/Pause";

    public const string MenuShop = "Menu/Shop";

    /// <summary>
    /// Spelled SubMachine here, while the stat and weapon ids write SMG, so this id cannot be
    /// derived from theirs.
    /// </summary>
    public const string ShopSubMachineCategory = "Shop/SubMachineCategory";
    public const string ShopBuy = "Shop/Buy";
    public const string ShopBuyAmmo = "Shop/BuyAmmo";

    public const string MenuReturnToPlay = "Menu/ReturnToPlay";

    public const string GameEnergyPanel = "Game/EnergyPanel";
    public const string GameUseEnergyDrink = "Game/UseEnergyDrink";
    public const string GameFirstBuff = "Game/FirstBuff";
    public const string GameSecondBuff = "Game/SecondBuff";
    public const string GameThirdBuff = "Game/ThirdBuff";
    public const string GameCloseEnergyPanel = "Game/CloseEnergyPanel";

    // The lessons for keys and mouse, the map, the balloon and the rope, listed last so that the others keep their order.
    public const string TutorialWelcome = "Tutorial/Welcome";
    /// <summary>
    /// Further lessons belong below these, since an id put in higher up would shift the order that
    /// this last group was placed to keep.
    /// </summary>
    public const string TutorialLook = "Tutorial/Look";
    public const string TutorialSprint = "Tutorial/Sprint";
    public const string TutorialJump = "Tutorial/Jump";
    public const string TutorialAim = "Tutorial/Aim";
    public const string TutorialChangeWeapon = "Tutorial/ChangeWeapon";
    public const string TutorialMiniMap = "Tutorial/MiniMap";
    public const string TutorialBalloon = "Tutorial/Balloon";
    public const string TutorialRope = "Tutorial/Rope";
    public const string TutorialWorldMap = "Tutorial/WorldMap";
}
