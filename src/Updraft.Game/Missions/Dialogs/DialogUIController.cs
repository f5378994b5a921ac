using Updraft.Engine.Animation;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Dialogs;

/// <summary>Stops the game for a conversation and turns the camera on each speaker. Anyone out of earshot talks by phone.</summary>
public sealed class DialogUIController : BaseUIController, IDialogUIController, ITimeScaleChanger
{
    /// <summary>In metres, of somebody standing.</summary>
    const float HeadHeight = 1.55f;

    [Inject] readonly IDialogView dialogView = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly ICommonGameView commonGameView = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly ICameraManager cameraManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly QuestActors questActors = null!;

    CompleteDialog? currentDialog;
    int currentReplicaIndex;
    Action? currentCallback;
    CameraBookmark lastView;

    public required Transform DummyCameraFollowTarget { get; init; }

    public void ShowDialog(CompleteDialog dialog, Action? actionAfterFinish)
    {
        (currentDialog, currentReplicaIndex, currentCallback) = (dialog, 0, actionAfterFinish);
        timeScaleManager.Pause(this);
        TakeOver();
        ShowReplica(dialog.Replics[0]);
    }

    public void OnContinueClick()
    {
        if (currentDialog is not null && ++currentReplicaIndex < currentDialog.Replics.Count)
            ShowReplica(currentDialog.Replics[currentReplicaIndex]);
        else
            OnExitClick();
    }

    public void OnExitClick()
    {
        if (currentDialog is null)
            return;

        var callback = currentCallback;
        (currentDialog, currentCallback) = (null, null);
        dialogView.GiveScreenBack();
        commonGameView.Open();
        timeScaleManager.Resume(this);
        cameraManager.ReturnTo(lastView);
        callback?.Invoke();
    }

    // A dialog can open in the very step in which the player changes controls. Those then get the screen after it instead.
    protected override void OnFrame()
    {
        if (currentDialog is not null && !dialogView.IsActive())
            TakeOver();
    }

    void TakeOver()
    {
        dialogView.TakeScreen();
        commonGameView.Close();
        if (cameraManager.GetFollowTarget() != DummyCameraFollowTarget)
            lastView = cameraManager.Bookmark();
        cameraManager.SetMode(CameraBehaviourNames.DialogCameraName);
        cameraManager.SetFollowTarget(DummyCameraFollowTarget);
    }

    void ShowReplica(DialogReplica replica)
    {
        string name = localizationManager.Translate(replica.SpeakerNameKey);
        dialogView.ShowReplica(name, localizationManager.Translate(replica.ReplicaKey));
        var speaker = FindSpeaker(replica);
        DummyCameraFollowTarget.Pose = speaker ?? PlayerPose();
        dialogView.TogglePhoneIcon(speaker is null);
    }

    /// <summary>Where the speaker stands; nowhere if the line comes by phone.</summary>
    Pose? FindSpeaker(DialogReplica replica) => replica.SpeakerType switch
    {
        SpeakerType.Player => PlayerPose(),
        SpeakerType.StaticPoint => InEarshot(new Pose(replica.SpeakerPosition, Rotations.Look(replica.SpeakerDirection)), replica),
        SpeakerType.QuestActor when questActors.IsQuestActorAllRight(replica.QuestActorIndex) =>
            InEarshot(questActors.GetQuestActorPose(replica.QuestActorIndex), replica),
        _ => null,
    };

    Pose? InEarshot(Pose speaker, DialogReplica replica) =>
        Vector3.Distance(speaker.Position, playerManager.GetPlayerPosition()) <= replica.PhoneActivationDistance ? speaker : null;

    /// <summary>Where he would stand to have his head where it is, so that he is framed alike on foot and at the wheel.</summary>
    Pose PlayerPose()
    {
        var presenter = playerManager.GetCurrentPlayerPresenter();
        presenter.GetBodyPartPosRot(HumanBone.Head, out var head, out _);
        return new Pose(head + Vector3.Down * HeadHeight, Rotations.Look(presenter.GetTransform().Forward.Flat()));
    }
}
