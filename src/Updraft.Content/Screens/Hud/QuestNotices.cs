/*
 * Builds the HUD's quest notices as hidden rows and returns the components or objects by which the
 * HUD shows them. The offer and the task description have places of their own and share one
 * QuestPanels component. The timer, the zone warning and the failure notice are stacked in the
 * column the caller passes, in the order of the calls. The texts that change are left to the
 * components; the fixed ones are set here by key.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Hud.Widgets;

namespace Updraft.Content.Screens.Hud;

/// <summary>What the HUD says about quests: the offer, the task, the clocks and the failure. All of it starts hidden.</summary>
public static class QuestNotices
{
    public static QuestPanels Panels(UiRect hud)
    {
        var offer = hud.Row(Theme.Gap, 18).Named("QuestPopUp").Hidden().Backed(Theme.Night.WithAlpha(0.88f)).OnPromptLine(2);
        offer.Emblem(Icons.Flag, Theme.Gold, 76);
        var words = offer.Column(0).Wide(380);
        words.Note("Hud/QuestOffer");
        var title = words.Strong().Lettered(32);
        var accept = offer.PrimaryButton("Hud/Accept").WithKey(KeyMap.Confirm);

        // Hangs 40 below the map, so its place follows StatusCorner.MapSize. HudScreen also counts
        // this panel among the covers of its pointers.
        var description = hud.Row(14, 16).Named("QuestDescription").Hidden().Wide(440).Gathered(Anchor.TopLeft).Backed(Theme.Plate)
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin + StatusCorner.MapSize + 40);
        description.Icon(Icons.Flag, 30).Tinted(Theme.Gold);
        return hud.Object.Add(new QuestPanels
        {
            QuestPopUp = offer.Object,
            OfferTitle = title,
            AcceptButton = accept,
            QuestDescriptionPanel = description.Object,
            QuestDescriptionText = description.Paragraph().Lettered(25).Growing(),
        });
    }

    public static Countdown Timer(ColumnLayout notices)
    {
        var line = Line(notices, "QuestTimer");
        var chip = line.Chip(64);
        chip.Icon(Icons.Clock, 32).Tinted(Theme.Gold);
        // The fixed width keeps the chip from growing and shrinking as the digits change.
        return line.Object.Add(new Countdown { Label = chip.Heading().Lettered(38).Wide(116).Centred() });
    }

    public static Countdown ZoneWarning(ColumnLayout notices)
    {
        var line = Line(notices, "QuestZoneWarning");
        var chip = line.Row(Theme.SmallGap, new Insets(22, 0)).Tall(60).Backed(Theme.Bad.Darker(0.25f).WithAlpha(0.9f), Shapes.Pill);
        chip.Icon(Icons.Warning, 32);
        chip.Strong("Hud/ReturnToZone");
        // Shows only the second of the values that Countdown formats, with at least two digits, so
        // 7 reads 07. The narrower label, 50 against the timer's 116, fits that short form.
        return line.Object.Add(new Countdown { Label = chip.Heading().Lettered(34).Wide(50).Centred(), Format = "{1:00}" });
    }

    /// <summary>
    /// Returns the outer line, as that is the object which starts hidden; showing the inner panel
    /// alone would have no effect. The button is returned without a handler, and HudScreen links it
    /// to the view.
    /// </summary>
    public static (SceneObject Panel, Button Dismiss) Failed(ColumnLayout notices)
    {
        // The HoldsAdTimer sits on the line itself, so it is switched on and off together with the
        // notice.
        var line = Line(notices, "QuestFailedPanel").With(new HoldsAdTimer());
        var panel = line.Row(16, 16).Backed(Theme.Night.WithAlpha(0.88f));
        panel.Emblem(Icons.Flag, Theme.Bad, 68);
        var words = panel.Column(0);
        words.Strong("Hud/QuestFailed").Lettered(32);
        words.Note("Hud/QuestFailedNote");
        return (line.Object, panel.SecondaryButton("Common/Ok").Tall(64).WithKey(KeyMap.Confirm));
    }

    /// <summary>Keeps a notice as narrow as its content.</summary>
    static RowLayout Line(ColumnLayout notices, string name) => notices.Row().Named(name).Hidden().Gathered(Anchor.Centre);
}
