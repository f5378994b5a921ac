/*
 * Records the acceptance and closes, either when the player accepts or on waking if
 * DataController.FirstTime already says that the profile is filled in. ProfilePanelActivate is a
 * separate step that moves FirstTime from 0 to 1 and opens the profile panel. At any other value
 * it does nothing, so the panel is not offered again.
 */
using Updraft.Game.App.Panels;
using Updraft.Game.App.Startup;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Platform;

namespace Updraft.Game.App.Widgets;

/// <summary>Asks the player to accept the privacy policy. Declining quits the game.</summary>
public sealed class PrivacyPolicyView : BaseView, IPrivacyPolicyView
{
    const int ProfileNeverShown = 0;
    const int ProfileShown = 1;
    const int ProfileFilledIn = 2;

    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly ILinkOpener linkOpener = null!;

    /// <summary>Shown after the first acceptance.</summary>
    public IView? PlayerProfilePanel { get; init; }

    public required string PolicyLink { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.PopUp;

    public void AcceptButtonClicked()
    {
        preferenceManager.SaveValue(PrivacyPolicyKeysContainer.PrivacyPolicyAcceptedKey, true);
        preferenceManager.EmergencySave();
        Close();
    }

    public void CloseButtonClicked() => PelkUtils.ApplicationQuit();

    public void ShowPrivatePolicyClicked() => linkOpener.Open(PolicyLink);

    public void ProfilePanelActivate()
    {
        if (DataController.FirstTime != ProfileNeverShown)
            return;

        // Set before the panel opens, and even when there is no panel, so that a repeated call
        // returns early.
        DataController.FirstTime = ProfileShown;
        PlayerProfilePanel?.Open();
    }

    protected override void OnWake()
    {
        // A filled-in profile counts as consent, so the player is not asked.
        if (DataController.FirstTime == ProfileFilledIn)
            AcceptButtonClicked();
    }
}
