using Updraft.Engine.UI;

namespace Updraft.Game.App.Widgets;

/// <summary>An icon and a figure that are shown and hidden together, such as a price.</summary>
public sealed record IconLabel(SceneObject Root, Image Icon, Label Label)
{
    public void Show(bool isShown, string text)
    {
        Root.SetActive(isShown);
        Label.Text = text;
    }
}
