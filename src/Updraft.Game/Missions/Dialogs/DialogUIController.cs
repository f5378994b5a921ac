using Updraft.Engine.Animation;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Dialogs;

/// <summary>Stops the game for a conversation and turns the camera on each speaker. Anyone out of earshot talks by phone.</summary>
public sealed class DialogUIController : BaseUIController, IDialogUIController, ITimeScaleChanger
{
    /// <summary>In metres, of somebody standing.</summary>
    const float HeadHeight = 1.55f;

    /// <summary>In real seconds, for his legs to come to rest from a run.</summary>
    const float StandDampTime = 0.15f;

    [Inject] readonly IDialogView dialogView = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly ICommonGameView commonGameView = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly ICameraManager cameraManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly QuestActors questActors = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;

    CompleteDialog? currentDialog;
    int currentReplicaIndex;
    Action? currentCallback;
    CameraBookmark lastView;

    /// <summary>The animator of the player on foot, which plays on in real time while he talks.</summary>
    Animator? standing;

    /// <summary>Whether his steps carried him before the talk, as they do on foot or on his way to a car's door.</summary>
    bool wasCarriedBySteps;

    public required Transform DummyCameraFollowTarget { get; init; }

    public void ShowDialog(CompleteDialog dialog, Action? actionAfterFinish)
    {
        (currentDialog, currentReplicaIndex, currentCallback) = (dialog, 0, actionAfterFinish);
        timeScaleManager.Pause(this);
        StandAtEase();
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
        StandDown();
        cameraManager.ReturnTo(lastView);
        callback?.Invoke();
    }

    public void Abandon()
    {
        currentCallback = null;
        OnExitClick();
    }

    // A dialog can open in the very step in which the player changes controls. Those then get the screen after it instead. A
    // menu over the game keeps the screen until the game returns, whose controls the dialog then takes over again.
    protected override void OnFrame()
    {
        if (currentDialog is not null && !dialogView.IsActive() && !canvasManager.IsMenuOverGame)
            TakeOver();

        standing?.SetFloat(HumanoidAnimation.Forward, 0, StandDampTime);
        standing?.SetFloat(HumanoidAnimation.Side, 0, StandDampTime);
    }

    /// <summary>The game stops for the talk, but he does not stop mid-stride: his legs come to rest as he listens.</summary>
    void StandAtEase()
    {
        if (standing is not null || playerManager.IsPlayerCarDrive()
            || playerManager.GetCurrentPlayerPresenter()?.GetAnimator() is not { } animator
            || animator.Controller?.Has(HumanoidAnimation.Forward, ParameterType.Float) != true)
            return;

        (standing, wasCarriedBySteps) = (animator, animator.AppliesRootMotion);
        standing.UsesUnscaledTime = true;
        // His steps must not carry him off while the world stands still.
        standing.AppliesRootMotion = false;
    }

    /// <summary>Gives his legs back as they were, since the walk up to a car lets his steps carry him only once, as it sets out.</summary>
    void StandDown()
    {
        if (standing is null)
            return;

        (standing.UsesUnscaledTime, standing.AppliesRootMotion) = (false, wasCarriedBySteps);
        standing = null;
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
