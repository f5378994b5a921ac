/*
 * Builds two modals on the canvas, the privacy pop-up and the policy page. The view on the
 * pop-up's root supplies the handlers for its buttons, so it is created before them, and holds the
 * policy's link. LocalLinks, on the canvas, holds the page for that link.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;

namespace Updraft.Content.Screens;

/// <summary>The first run's privacy pop-up, with the policy page and the link opener that shows it.</summary>
public static class PrivacyPopUp
{
    public static PrivacyPolicyView AddTo(UiComponent canvas, IView profilePanel)
    {
        var (root, panel) = canvas.Modal("PrivacyPopUp");
        var view = root.Object
            .Add(new PrivacyPolicyView { PolicyLink = LocalLinks.PrivacyPolicy, PlayerProfilePanel = profilePanel });

        panel.Emblem(Icons.Balloon, Theme.Accent);
        panel.Heading("Privacy/Title").Centred();
        panel.Paragraph("Privacy/Summary").Centred().Tinted(Theme.MutedText);

        var choices = panel.Column(Theme.SmallGap);
        // Accepting calls two of the view's methods: the one given to the button here, and
        // AcceptButtonClicked, which is added next.
        var accept = choices.PrimaryButton("Privacy/Accept", view.ProfilePanelActivate).WithKey(KeyMap.Confirm);
        accept.Clicked += view.AcceptButtonClicked;
        choices.QuietButton("Privacy/Link", view.ShowPrivatePolicyClicked, Icons.Info);
        panel.CloseButton(view.CloseButtonClicked);

        canvas.Object.Add(new LocalLinks { PrivacyPage = PolicyPage(canvas) });
        return view;
    }

    static SceneObject PolicyPage(UiComponent canvas)
    {
        var (root, panel) = canvas.Modal("PolicyPage", 860);
        panel.Heading("Privacy/Link");
        panel.Paragraph("Privacy/Policy");
        // Only hides the page, so that it can be shown again, and leaves the pop-up as it was.
        panel.SecondaryButton("Common/Back", () => root.Object.SetActive(false)).WithKey(KeyMap.Back);
        return root.Object;
    }
}
