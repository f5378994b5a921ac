using Updraft.Game.App.Panels;

namespace Updraft.Game.App.Widgets;

/// <summary>Answers the back key by opening the view that a screen has left for it. It never quits.</summary>
public interface IBackButtonManager : IBean
{
    void SetBackPanel(IView? view);

    void BackButtonClicked();
}
