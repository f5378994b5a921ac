/*
 * Adds a collect button and a foldable help panel to the property details. Whether the button can
 * be pressed is taken from the info at each repaint, and is not updated in between.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;

namespace Updraft.Game.Menus.WorldMap.Panels;

/// <summary>A property of the player's, whose button lights up when its income is due.</summary>
public sealed class PropertyCollectMapInfoPanel : BasePropertyMapInfoPanel<PropertyCollectMapInfo>
{
    public required Button CollectButton { get; init; }
    public required Button AdsHelpButton { get; init; }
    public required SceneObject AdsHelpPanel { get; init; }
    public required Sprite OpenAdsHelpSprite { get; init; }
    public required Sprite CloseAdsHelpSprite { get; init; }

    public void AdsHelpButtonClick() => ToggleAdsHelpPanel(!AdsHelpPanel.IsActiveSelf);

    protected override void RepaintPanel(PropertyCollectMapInfo info)
    {
        base.RepaintPanel(info);
        CollectButton.IsInteractable = info.IsAvailableToCollect;
        // The panel is reused, so help left open for one property is folded away before the next
        // is shown.
        ToggleAdsHelpPanel(false);
    }

    void ToggleAdsHelpPanel(bool show)
    {
        AdsHelpPanel.SetActive(show);
        // The icon shows what the next click will do; a button without an icon is skipped.
        AdsHelpButton.Icon?.Sprite = show ? CloseAdsHelpSprite : OpenAdsHelpSprite;
    }
}
