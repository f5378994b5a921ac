using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Hud;

namespace Updraft.Game.Missions.Dialogs;

/// <summary>The speech panel. Dialogs that are asked for while one is open wait their turn.</summary>
public sealed class DialogView : BaseView, IDialogView
{
    const string ActorTextColor = "#FF9402";

    [Inject] readonly IDialogUIController dialogUIController = null!;
    [Inject] readonly QuestPanels questPanels = null!;

    /// <summary>The one on screen stays first until its action has run.</summary>
    readonly Queue<(CompleteDialog Dialog, Action? After)> dialogs = [];

    IView? lastOpenedContent;

    public required Label DialogText { get; init; }

    /// <summary>What shows while the speaker is on the phone.</summary>
    public required IReadOnlyList<SceneObject> PhonePictures { get; init; }

    public IView? DisplacedView => lastOpenedContent;

    public override IUIController GetCurrentController() => dialogUIController;

    public override ViewType GetViewType() => ViewType.Content;

    public override void Open() => throw new InvalidOperationException("Not allowed to just open DialogView, use OpenWithDialog");

    public void OpenWithDialog(CompleteDialog dialog, Action? actionAfterDialog)
    {
        dialogs.Enqueue((dialog, actionAfterDialog));
        if (dialogs.Count == 1)
            ShowFirst();
    }

    public void TakeScreen()
    {
        lastOpenedContent = PanelManager.GetCurrentOpenedContentView();
        base.Open();
    }

    public void GiveScreenBack()
    {
        var previous = lastOpenedContent;
        lastOpenedContent = null;
        Close();
        previous?.Open();
    }

    public void DropAll()
    {
        dialogs.Clear();
        dialogUIController.Abandon();
    }

    public void ShowReplica(string actorName, string replicaText)
    {
        // The last line stays on the HUD, as a reminder of what to do.
        questPanels.QuestDescriptionText.Text = replicaText;
        Log.Info($"QUEST_Dialogue: {replicaText}");
        DialogText.Text = $"<color={ActorTextColor}>{actorName}:</color> {replicaText}";
    }

    public void TogglePhoneIcon(bool status)
    {
        foreach (var picture in PhonePictures)
            picture.SetActive(status);
    }

    void ShowFirst() => dialogUIController.ShowDialog(dialogs.Peek().Dialog, OnDialogEnded);

    void OnDialogEnded()
    {
        var ended = dialogs.Peek();
        try
        {
            ended.After?.Invoke();
        }
        finally
        {
            // The action may have ended the quest, and with it every dialog, the ended one among them.
            if (dialogs.TryPeek(out var first) && first == ended)
                dialogs.Dequeue();
            if (dialogs.Count > 0)
                ShowFirst();
        }
    }
}
