/*
 * Reuses one pair of buttons for each question: opening paints them from a config and leaves the
 * actions in ButtonStaff.ButtonAction. A click goes through Answer, which takes the action, clears
 * both, runs it and then closes. Close called in any other way finds the second button's action
 * still set and runs it, so a config must put the declining answer second.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;

namespace Updraft.Game.App.Widgets;

/// <summary>
/// The shared yes/no pop-up, repainted for each question. A question that closes without an answer counts as declined, so that
/// whoever waits on it, holding time for instance, is always told.
/// </summary>
public sealed class YesNoView : BaseView, IYesNoView
{
    /// <summary>
    /// Shared by the standard questions; "with" makes a changed copy for each, so one question's
    /// actions do not stay behind for the next.
    /// </summary>
    static readonly YesNoViewConfig defaultConfig = new("ARE YOU SURE?", new("YES", IsHighlight: true), new("NO"));

    [Inject] readonly ILocalizationManager localizationManager = null!;

    public required Sprite StandartButtonSprite { get; init; }

    public required Sprite HiglightedButtonSprite { get; init; }

    public required Color StandartButtonColor { get; init; }

    public required Color HighlitedButtonColor { get; init; }

    public required ButtonStaff FirstButtonStaff { get; init; }

    public required ButtonStaff SecondButtonStaff { get; init; }

    public required Image TopImage { get; init; }

    public required Label MessageText { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.PopUp;

    public void OpenWithSpecificConfig(YesNoViewConfig viewConfig)
    {
        Open();
        Paint(FirstButtonStaff, viewConfig.FirstButtonConfig);
        Paint(SecondButtonStaff, viewConfig.SecondButtonConfig);
        TopImage.Sprite = viewConfig.TopImage;
        TopImage.Object.SetActive(viewConfig.TopImage is not null);
        MessageText.Text = localizationManager.Translate(viewConfig.MessageKey);
    }

    public void OpenWithStandardConfig(string message, Action? yesAction, Action? noAction = null) =>
        OpenWithSpecificConfig(defaultConfig with
        {
            MessageKey = message,
            FirstButtonConfig = defaultConfig.FirstButtonConfig with { ClickAction = yesAction },
            SecondButtonConfig = defaultConfig.SecondButtonConfig with { ClickAction = noAction },
        });

    public void FirstButtonClick() => Answer(FirstButtonStaff);

    public void SecondButtonClick() => Answer(SecondButtonStaff);

    public override void Close()
    {
        // Read before ForgetAnswers clears it, and run last: by then the fields are empty, so a
        // new question asked from this action keeps the answers it paints.
        var decline = SecondButtonStaff.ButtonAction;
        base.Close();
        ForgetAnswers();
        decline?.Invoke();
    }

    /// <summary>The answers are forgotten first, so that closing afterwards does not decline what was just answered.</summary>
    void Answer(ButtonStaff staff)
    {
        var action = staff.ButtonAction;
        ForgetAnswers();
        action?.Invoke();
        Close();
    }

    /// <summary>
    /// Clears both buttons whichever was pressed; if only the first were cleared after a "YES",
    /// Close would still run the "NO" action.
    /// </summary>
    void ForgetAnswers()
    {
        FirstButtonStaff.ButtonAction = null;
        SecondButtonStaff.ButtonAction = null;
    }

    void Paint(ButtonStaff staff, YesNoViewButtonConfig config)
    {
        staff.Button.Face?.Sprite = config.IsHighlight ? HiglightedButtonSprite : StandartButtonSprite;
        staff.Button.Face?.Color = config.IsHighlight ? HighlitedButtonColor : StandartButtonColor;
        staff.ButtonText.Text = localizationManager.Translate(config.ButtonTextKey);
        // May be null, in which case the button merely closes the pop-up.
        staff.ButtonAction = config.ClickAction;
        staff.ButtonImage.Sprite = config.ButtonSprite;
        // Hides the icon's parent, not just the icon, so that whatever else sits under that parent
        // disappears with it.
        staff.ButtonImage.Object.Parent?.SetActive(config.ButtonSprite is not null);
    }
}
