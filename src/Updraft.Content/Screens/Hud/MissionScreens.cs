/*
 * Puts together the screens of a gameplay scene and links them to the services that run them.
 * Screens are added from the bottom layer up, and the GameManager is made once the parts it needs
 * exist. The phone and the vehicle offer are built before it and bound to it afterwards, as each
 * side needs the other.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Scenes;
using Updraft.Content.Screens.Rewards;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Revive;

namespace Updraft.Content.Screens.Hud;

/// <summary>Everything on the screen of a gameplay scene, from the bottom layer to the top, and the services behind it.</summary>
public static class MissionScreens
{
    public static void AddTo(SceneWiring wiring, Canvas canvas)
    {
        var onFoot = OnFootControls.AddTo(wiring, canvas);
        VehicleControls.AddTo(canvas);
        DeathScreen.AddTo(canvas);
        // The HUD searches the canvas for sticks and buttons while it is built, to know what may
        // cover its pointers. Controls added after this line would be missed.
        var hud = new HudScreen(canvas);
        WeaponSelectorPopUp.AddTo(canvas);

        var energyPanel = EnergyPopUp.AddTo(canvas);
        QuestRewardPopUps.AddTo(wiring, canvas);
        var phone = new PhonePopUp(canvas);
        var vehicleOffer = new VehicleOffer(canvas, onFoot.Object.Get<UiRect>());
        var gameManager = wiring.Service(new GameManager
        {
            CarDoorAdBtn = vehicleOffer.DoorButton.Object,
            InteractButtonEnter = onFoot.InteractButton.Object.Get<InputButton>(),
            BuyVehiclePopUp = vehicleOffer.View,
            MobilePanel = phone.View,
            QuestPanels = hud.QuestPanels,
            PlayerHomePos = new Pose(Places.Home.Position, Places.Home.Rotation),
        });
        phone.Bind(gameManager, energyPanel);
        vehicleOffer.Bind(gameManager);

        hud.PhoneButton.Clicked += () => gameManager.OpenMobile(true);
        // AddTo runs here, at once, and builds the menu; only the Open of the menu it returns
        // waits for the click.
        hud.PauseButton.Clicked += PausePopUp.AddTo(wiring, canvas, gameManager).Open;

        TargetPointers.AddService(wiring);
        wiring.Service(new CommonGameUIController());
        wiring.Service(new ShopAttention { Type = CurrencyIds.Money });
        wiring.Service(new GameTips());
        wiring.Service(new DontDieManager());
        wiring.Service(new EnergyManager());
        wiring.Service(new EnergyItemUIController());
    }
}
