using Updraft.Game.App.Panels;

namespace Updraft.Game.Missions.Dialogs;

/// <summary>Steps through a conversation.</summary>
public interface IDialogUIController : IUIController, IBean
{
    void ShowDialog(CompleteDialog dialog, Action? actionAfterFinish);

    void OnContinueClick();

    void OnExitClick();

    /// <summary>Ends the conversation on screen as its exit does, but runs nothing after it: what it led to no longer runs.</summary>
    void Abandon();
}
