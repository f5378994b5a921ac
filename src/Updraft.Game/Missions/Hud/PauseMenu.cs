using Updraft.Engine.Audio;
using Updraft.Game.App.Time;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Hud;

/// <summary>Freezes and silences the game, and offers to go on, to start afresh or to leave for the main menu.</summary>
public sealed class PauseMenu : PopUpView, ITimeScaleChanger
{
    const string AdLocation = "Interstitial_PauseButton";

    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly IQuestManager questManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;

    public required HomeTrip HomeTrip { get; init; }

    /// <summary>The warning that a restart or a trip home gives up the job in hand, shown only while there is one.</summary>
    public required SceneObject JobNote { get; init; }

    /// <summary>So that a lesson of the tutorial gets out of its way.</summary>
    public override bool IsOverlapFocus() => true;

    public override void Open()
    {
        if (IsOpened)
            return;

        base.Open();
        JobNote.SetActive(questManager.IsQuestRunning);
        timeScaleManager.Pause(this);
        Soundscape.MasterVolume = 0;
        TimerForADs.ShowPaced(AdLocation);
    }

    public override void Close()
    {
        base.Close();
        timeScaleManager.Resume(this);
        Soundscape.MasterVolume = 1;
    }

    public void Restart()
    {
        Close();
        questManager.FailCurrentQuest();
        playerManager.ResetPlayer();
    }

    public void Home()
    {
        Close();
        HomeTrip.Begin();
    }
}
