using Updraft.Game.App.Panels;

namespace Updraft.Game.Missions.Dialogs;

/// <summary>Plays a conversation while the game waits.</summary>
public interface IDialogView : IView, IBean
{
    /// <summary>Plays the dialog, after any that are open or waiting, and then runs the action.</summary>
    void OpenWithDialog(CompleteDialog dialog, Action? actionAfterDialog);

    /// <summary>Takes the place of the content view on screen, which comes back with <see cref="GiveScreenBack"/>.</summary>
    void TakeScreen();

    /// <summary>The content view that it took the place of, and gives the screen back to; none while it holds no screen.</summary>
    IView? DisplacedView { get; }

    /// <summary>Closes, and reopens the view that it took the place of. Being displaced by another view reopens nothing.</summary>
    void GiveScreenBack();

    /// <summary>
    /// Ends the dialog on screen and forgets those waiting, running none of their actions, once their quest has ended or is
    /// being given up.
    /// </summary>
    void DropAll();

    void ShowReplica(string actorName, string replicaText);

    void TogglePhoneIcon(bool status);
}
