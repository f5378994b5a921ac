/*
 * Opens as a content view with no controller and puts one translated message into all of its
 * labels.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;

namespace Updraft.Game.Missions.Hud;

/// <summary>Takes the place of the controls from the player's death until they are back.</summary>
public sealed class YouDiedView : BaseView, IYouDiedView
{
    [Inject] readonly ILocalizationManager localizationManager = null!;

    public required string MessageKey { get; init; }
    public required IReadOnlyList<Label> YouDiedTexts { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.Content;

    public override void Open()
    {
        base.Open();
        // The key is translated at every opening, so the labels show what the localization manager
        // returns at that moment.
        foreach (var text in YouDiedTexts)
            text.Text = localizationManager.Translate(MessageKey);
    }
}
