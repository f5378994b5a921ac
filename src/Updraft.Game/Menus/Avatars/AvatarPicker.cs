using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Startup;

namespace Updraft.Game.Menus.Avatars;

/// <summary>A pop-up in which the player picks a portrait, and which leads on to another pop-up.</summary>
public abstract class AvatarPicker : BaseView
{
    /// <summary>Each with its portrait as its icon.</summary>
    public required IReadOnlyList<Button> AvatarButtons { get; init; }

    /// <summary>For each button, the frame that marks it as chosen.</summary>
    public required IReadOnlyList<SceneObject> AvatarSelection { get; init; }

    public required IView NextPanel { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.PopUp;

    public override void PostResolved()
    {
        base.PostResolved();
        foreach (var (index, button) in AvatarButtons.Index())
            button.Clicked += () => OnAvatarButtonClick(index);
    }

    public override void Open()
    {
        base.Open();
        OnAvatarButtonClick(DataController.SelectedAvatar);
    }

    public void Continue()
    {
        NextPanel.Open();
        Close();
    }

    protected virtual void OnAvatarButtonClick(int index)
    {
        DataController.SelectedAvatar = index;
        foreach (var (place, frame) in AvatarSelection.Index())
            frame.SetActive(place == index);
    }
}
