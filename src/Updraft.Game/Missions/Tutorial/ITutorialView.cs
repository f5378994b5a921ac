using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Tutorial;

/// <summary>The overlay that shows a tutorial step. It lies over every view and is no concern of the panel manager.</summary>
public interface ITutorialView : IBean
{
    void Open();

    void Close();

    void ToggleDescription(bool status);

    void TogglePointer(bool status);

    /// <summary>Frames a control, with <paramref name="pointerOffset"/> more width and height than it has.</summary>
    void SetPointerArea(UiRect target, TutorialPointerType pointerType, Vector2 pointerOffset);

    void SetAreaDescription(string description);

    void ToggleGameTutorialSkipButton(bool status);

    /// <summary>Calls back on the next click anywhere. A callback that still waits is called at once.</summary>
    void ActivateTapToContinue(Action callback);

    void CancelTapToContinue();
}
