using Updraft.Engine.Graphics;

namespace Updraft.Game.App.Widgets;

/// <summary>A question for the yes/no pop-up.</summary>
/// <param name="TopImage">A picture above the message.</param>
public readonly record struct YesNoViewConfig(
    string MessageKey, YesNoViewButtonConfig FirstButtonConfig, YesNoViewButtonConfig SecondButtonConfig, Sprite? TopImage = null);
