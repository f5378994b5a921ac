using Updraft.Engine.UI;

namespace Updraft.Game.Menus.WorldMap.Panels;

/// <summary>A property of the player's, whose button lights up when its income is due.</summary>
public sealed class PropertyCollectMapInfoPanel : BasePropertyMapInfoPanel<PropertyCollectMapInfo>
{
    public required Button CollectButton { get; init; }

    protected override void RepaintPanel(PropertyCollectMapInfo info)
    {
        base.RepaintPanel(info);
        CollectButton.IsInteractable = info.IsAvailableToCollect;
    }
}
