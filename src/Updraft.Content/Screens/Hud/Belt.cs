/*
 * Builds a row of consumables and a weapon card from buttons that feed InputType channels and
 * displays that show pictures and amounts. Deck settles whether the touch or the desktop layout
 * applies. Each public method returns the parts that are to be reached after building, such as the
 * heal button's amount text or the strip of weapon pictures.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Hud.Displays;
using Updraft.Game.Missions.Hud.Widgets;

namespace Updraft.Content.Screens.Hud;

/// <summary>What the player carries, along the lower edge of the HUD: the consumables and the weapon in hand.</summary>
public static class Belt
{
    const int StripSlots = 5;

    /// <summary>Lighter than the other plates, for guns are dark.</summary>
    static readonly Color cardColor = Theme.Neutral.WithAlpha(0.85f);

    public static ConsumableButtons Consumables(UiRect hud)
    {
        var row = hud.Row(Theme.Gap).Named("Consumables");
        if (Deck.IsTouch)
            row.At(Anchor.Bottom, 0, Deck.HintBaseline);
        else
            row.At(Anchor.BottomLeft, Theme.Margin + 170, Deck.HintBaseline);

        var heal = Consumable(row, "Medkit", ItemIds.SmallMedkit, InputType.UseMedKit, KeyMap.Medkit);
        var armour = Consumable(row, "ArmourKit", ItemIds.Armor, InputType.UseArmor, KeyMap.Armour);
        var repair = Consumable(row, "RepairKit", ItemIds.RepairKit, InputType.UseRepaitKit, KeyMap.RepairKit);
        Consumable(row, "EnergyDrink", ItemIds.EnergyDrink, InputType.UseEnergyDrink, KeyMap.EnergyDrink);
        heal.Tip(TipType.Heal);
        // The energy drink is not handed on; it has only its button and its display. The amount
        // text can be fetched here because Consumable has already put the display on the button's
        // object.
        return new(heal.Object, armour.Object, repair.Object, heal.Object.Get<PlayerEquipmentItemDisplay>().AmountText);
    }

    public static WeaponStrip WeaponCard(UiRect hud)
    {
        var card = hud.SilentPressable("Weapon", Shapes.Rounded, cardColor, null)
            .Sized(Deck.WeaponCardWidth, Deck.WeaponCardHeight).AsWeaponCard();
        // Clips the strip, which is wider than the card: five images of 110 take 550 before the
        // gaps, against 272 inside the margins of 4. The arrows and the badge are children of the
        // card instead, so this does not clip them.
        var window = card.Box("Window").Stretched(4).With(new Clipper());

        var current = window.Column(0).Named("CurrentWeapon").Stretched().Gathered(Anchor.Centre);
        var picture = current.Icon(null).Sized(190, 82);
        var ammo = current.Strong().Named("Ammo").Lettered(26).Centred().Shadowed();
        card.With(new PlayerWeaponDisplay { WeaponImage = picture, AmmoText = ammo });

        // Starts hidden while CurrentWeapon is in view; WeaponStrip is given both.
        var strip = window.Row(Theme.SmallGap).Named("Strip").Hidden();
        Image[] slots = [.. Enumerable.Range(0, StripSlots).Select(_ => strip.Icon(null).Sized(110, 76))];

        Arrow(card, "PreviousWeapon", Icons.ChevronLeft, KeyMap.PreviousWeapon, step: -1).At(Anchor.Left);
        Arrow(card, "NextWeapon", Icons.ChevronRight, KeyMap.NextWeapon, step: 1).At(Anchor.Right);
        // Asks for no badge, because the one below is added separately, with its own colours and
        // place, and only without touch.
        card.WithKey(KeyMap.WeaponSelector, showsBadge: false);
        if (!Deck.IsTouch)
            card.KeyBadge(KeyMap.WeaponSelector, Theme.Plate, Theme.Text).At(Anchor.BottomLeft, 8, 8);

        return card.Object.Add(new WeaponStrip { ScrollableSelector = strip, SelectorImages = slots, CurrentWeapon = current.Object });
    }

    static Button Consumable(RowLayout row, string name, string itemId, InputType channel, Shortcut key)
    {
        float size = Deck.IsTouch ? 92 : Deck.HintSize;
        // Single throws unless exactly one consumable bears this id, so a wrong id fails as soon
        // as the row is built.
        var icon = Items.Consumables.All.Single(item => item.ItemName == itemId).Icon!;
        var button = row.ActionButton(name, icon, channel, key, size: size).Object.Get<Button>();
        var badge = button.Picture(Shapes.Disc, Theme.Night).Named("Count").Sized(30, 30).At(Anchor.TopRight, -8, -8);
        return button.With(new PlayerEquipmentItemDisplay
        {
            ItemType = itemId,
            AmountText = badge.Strong().Lettered(19).Centred().Stretched(),
            Picture = button.Icon!.Sized(size * 0.66f, size * 0.66f),
        });
    }

    /// <summary>
    /// Both arrows feed the ChangeWeapon channel, and the sign of step, handed over as Sensitivity,
    /// tells them apart.
    /// </summary>
    static Button Arrow(Button card, string name, Sprite icon, Shortcut key, float step)
    {
        var arrow = card.SilentPressable(name, Shapes.Rounded, Color.Clear, null).Sized(40, 48);
        arrow.Icon(icon, 24).Tinted(Theme.MutedText);
        return arrow.With(new InputButton { Type = InputType.ChangeWeapon, Sensitivity = step }).WithKey(key, showsBadge: false);
    }
}
