/*
 * Setup switches the cut-scene on, tracks its camera, pauses the game if asked, hides the UI and
 * starts a routine that finishes the task after the cut-scene's duration. Teardown undoes each
 * step, naming this task again as the holder of the pause and the hidden UI.
 */
using Updraft.Engine.Graphics;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;

namespace Updraft.Game.Missions.Quests.Tasks.Flow;

/// <summary>Plays a cut-scene with the UI hidden, and keeps the world alive around its camera.</summary>
public sealed class CutsceneTask : AbstractTask, IUIHider, ITimeScaleChanger
{
    /// <summary>On an object that is switched off until the cut-scene plays.</summary>
    public required CutscenePlayer CutsceneDirector { get; init; }

    public bool NeedPause { get; init; }

    protected override void SetUpTask()
    {
        CutsceneDirector.Object.SetActive(true);
        CutsceneDirector.Play();
        References.SectorManager.AddAdditionalTrackTransform(CutsceneDirector.Camera.Transform);
        if (NeedPause)
            References.TimeScaleManager.Pause(this);
        References.PanelManager.HideUI(this);
        StartRoutine(FinishOnTime());
    }

    protected override void TearDownTask()
    {
        // Ends the wait, so that a cut-scene cut short cannot finish the task later.
        StopRoutines();
        CutsceneDirector.Stop();
        CutsceneDirector.Object.SetActive(false);
        if (NeedPause)
            References.TimeScaleManager.Resume(this);
        References.PanelManager.UnhideUI(this);
        References.SectorManager.RemoveAdditionalTrackTransform(CutsceneDirector.Camera.Transform);
    }

    IEnumerable<Wait> FinishOnTime()
    {
        // Real seconds, because NeedPause may have stopped game time, and a wait in game time
        // would then not end.
        yield return Wait.RealSeconds(CutsceneDirector.Duration);
        FinishTask();
    }
}
