using Updraft.Engine.UI;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>The parts that all info panels share: the frame, and in it the name, the picture and the description.</summary>
public sealed record MapInfoFrame(SceneObject Root, Label NameText, Image IconImage, Label DescriptionText);

/// <summary>Shows one kind of info: the common frame, with a part of its own inside.</summary>
public abstract class BaseMapInfoPanel
{
    public required MapInfoFrame Frame { get; init; }
    public required SceneObject SpecificRoot { get; init; }

    public abstract bool CanShow(IBaseMapInfo info);

    public virtual void RepaintPanel(IBaseMapInfo info)
    {
        Show(true);
        Frame.NameText.Text = info.Name;
        Frame.IconImage.Sprite = info.IconSprite;
        Frame.IconImage.Object.SetActive(info.IconSprite is not null);
        Frame.DescriptionText.Text = info.Description;
    }

    public void ClosePanel() => Show(false);

    void Show(bool isShown)
    {
        Frame.Root.SetActive(isShown);
        SpecificRoot.SetActive(isShown);
    }
}
