using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Dialogs;

/// <summary>Plays a conversation while the game waits.</summary>
public interface IDialogView : IView, IBean
{
    void OpenWithDialog(CompleteDialog dialog, Action? actionAfterDialog);
    void ShowReplica(string actorName, string replicaText);
    void TogglePhoneIcon(bool status);
}
