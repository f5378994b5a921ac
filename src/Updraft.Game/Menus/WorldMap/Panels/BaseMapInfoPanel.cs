using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Game.Menus.WorldMap.Panels;

/// <summary>The parts that all info panels share: the frame, and in it the name, the picture and the description.</summary>
public sealed record MapInfoFrame(SceneObject Root, Label NameText, Image IconImage, Label DescriptionText);

/// <summary>Shows one kind of info: the common frame, with a part of its own inside.</summary>
public abstract class BaseMapInfoPanel<TInfo> : IMapInfoPanel where TInfo : IBaseMapInfo
{
    public required MapInfoFrame Frame { get; init; }
    public required SceneObject SpecificRoot { get; init; }

    public bool TryShow(IBaseMapInfo info)
    {
        if (info is not TInfo own)
            return false;

        Show(true);
        Frame.NameText.Text = info.Name;
        Frame.IconImage.Show(info.IconSprite);
        Frame.DescriptionText.Text = info.Description;
        RepaintPanel(own);
        return true;
    }

    public void ClosePanel() => Show(false);

    protected abstract void RepaintPanel(TInfo info);

    void Show(bool isShown)
    {
        Frame.Root.SetActive(isShown);
        SpecificRoot.SetActive(isShown);
    }
}
