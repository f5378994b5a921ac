using Updraft.Game.App.Panels;

namespace Updraft.Game.Missions.Dialogs;

/// <summary>Steps through a conversation.</summary>
public interface IDialogUIController : IUIController, IBean
{
    void ShowDialog(CompleteDialog dialog, Action? actionAfterFinish);

    void OnContinueClick();

    void OnExitClick();
}
