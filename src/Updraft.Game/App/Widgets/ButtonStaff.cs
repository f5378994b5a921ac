using Updraft.Engine.UI;

namespace Updraft.Game.App.Widgets;

/// <summary>The parts of one button of the yes/no pop-up, and what it does at present.</summary>
/// <param name="ButtonImage">The icon, whose parent is hidden while it has no sprite.</param>
public sealed record ButtonStaff(Button Button, Label ButtonText, Image ButtonImage)
{
    public Action? ButtonAction { get; set; }
}
