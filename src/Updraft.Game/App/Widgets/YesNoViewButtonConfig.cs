using Updraft.Engine.Graphics;

namespace Updraft.Game.App.Widgets;

/// <summary>One button of the yes/no pop-up.</summary>
/// <param name="ButtonSprite">An icon beside the text.</param>
public readonly record struct YesNoViewButtonConfig(
    string ButtonTextKey, bool IsHighlight = false, Sprite? ButtonSprite = null, Action? ClickAction = null);
