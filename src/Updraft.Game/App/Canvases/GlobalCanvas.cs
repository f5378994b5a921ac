/*
 * Puts the toolbar and one content view on screen together, and takes both down again.
 * PostResolved opens the main menu at startup; later switches come through OpenGlobalView and
 * CloseGlobalView. No field records which screen is showing, so closing asks the panel manager for
 * the current content view.
 */
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Startup;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Storage;
using Updraft.Game.Menus.Currency;
using Updraft.Game.Menus.MainMenu;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Menus.WorldMap;

namespace Updraft.Game.App.Canvases;

/// <summary>
/// Opens the menu's screens. It starts late, because opening the main menu dresses the mannequin in what the player owns.
/// </summary>
[PostResolveDependency(typeof(IPreferenceManager), typeof(ILocalizationManager), typeof(ISlotsManager), typeof(IStorageManager),
    typeof(IMenuToolbarView), typeof(IMainUIView), typeof(IShopView), typeof(IMapView), typeof(IPrivacyPolicyView),
    typeof(FirstJacket))]
public sealed class GlobalCanvas : RootCanvas, IGlobalCanvas
{
    [Inject] readonly IPanelManager panelManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly IMenuToolbarView menuToolbarView = null!;
    [Inject] readonly IMainUIView mainUIView = null!;
    [Inject] readonly IShopView shopView = null!;
    [Inject] readonly IMapView mapView = null!;
    [Inject] readonly IPrivacyPolicyView privacyPolicyView = null!;

    public override void PostResolved()
    {
        // Throws if the canvas has a parent, before any view has opened.
        base.PostResolved();
        // With nothing saved under the key, the policy counts as not accepted.
        var isPolicyAccepted = preferenceManager.LoadValue(PrivacyPolicyKeysContainer.PrivacyPolicyAcceptedKey, false);
        OpenGlobalView(GlobalView.Menu);
        if (!isPolicyAccepted && DataController.FirstTime == 0)
            privacyPolicyView.Open();
    }

    public void OpenGlobalView(GlobalView type)
    {
        menuToolbarView.Open();
        // A value without an arm gives null: IAPCredits (3) opens the toolbar and no content view.
        IView? content = type switch
        {
            GlobalView.Menu => mainUIView,
            GlobalView.Shop => shopView,
            GlobalView.Map => mapView,
            _ => null,
        };
        content?.Open();
    }

    public void CloseGlobalView()
    {
        menuToolbarView.Close();
        // The current view may be one that OpenGlobalView did not open, or null, and then only the
        // toolbar closes.
        panelManager.GetCurrentOpenedContentView()?.Close();
    }
}
