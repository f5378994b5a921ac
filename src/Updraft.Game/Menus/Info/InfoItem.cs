/*
 * Fills one list row with an icon and a title.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Menus.Info;

/// <summary>One pooled row of the info screen.</summary>
public sealed class InfoItem : Component
{
    public required Image TitleImage { get; init; }
    public required Label TitleText { get; init; }

    public void Init(Sprite? icon, string title)
    {
        TitleImage.Show(icon);
        TitleText.Text = title;
        // Set both ways, because a reused row may have been left hidden by an empty title.
        TitleText.Object.SetActive(title.Length > 0);
    }
}
