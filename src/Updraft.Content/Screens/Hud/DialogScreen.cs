/*
 * Builds the speech panel on the canvas and returns the controller that its Skip and Next buttons
 * call. The controller comes first, because both buttons take its methods while they are built.
 * The words and the phone pictures go to a DialogView on the root, while the controller itself is
 * only returned, so putting it to use is up to the caller.
 */
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Missions.Dialogs;

namespace Updraft.Content.Screens.Hud;

/// <summary>The speech panel along the bottom of the screen, under the face of whoever is talking.</summary>
public static class DialogScreen
{
    const float Width = 1380;

    public static DialogUIController AddTo(UiComponent canvas, Transform cameraTarget)
    {
        var controller = new DialogUIController { DummyCameraFollowTarget = cameraTarget };
        var root = canvas.Screen("Dialog");
        root.Backdrop(Color.Clear);
        root.Picture(Shapes.Gradient(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.7f)))
            .Between(Anchor.BottomLeft, new Vector2(1, 0.4f));

        var panel = root.Panel(gap: Theme.SmallGap, padding: 32).Wide(Width).At(Anchor.Bottom, 0, 64);
        var speech = panel.Row(28).Tall(104);
        var phone = speech.Emblem(Icons.Phone, Theme.Sky, 96).Named("DialogPhone");
        var text = speech.Paragraph().Named("DialogText").Lettered(36).Growing();

        var footer = panel.Row();
        var callNote = footer.Note("Dialog/ByPhone").Tinted(Theme.Sky);
        footer.Spacer();
        footer.QuietButton("Dialog/Skip", controller.OnExitClick).WithKey(KeyMap.Back);
        footer.PrimaryButton("Dialog/Next", controller.OnContinueClick).Tall(64).WithKey(KeyMap.Confirm);

        // The emblem and the footer note sit in one list so that the view can treat both as the
        // sign of a phone call; another picture for calls only would have to join them.
        root.With(new DialogView { DialogText = text, PhonePictures = [phone.Object, callNote.Object] });
        return controller;
    }
}
