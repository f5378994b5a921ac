using Updraft.Engine.UI;

namespace Updraft.Game.Missions.Tutorial.Agents;

/// <summary>Waits for its control to be pressed and let go, by a pointer or by the control's key.</summary>
public class ClickTutorialAgent : BaseTutorialAgent, IPressHandler
{
    /// <summary>The seconds that a button gets to finish its click before it goes.</summary>
    const float DeactivateDelay = 0.1f;

    bool isPointerDown;

    /// <summary>The control is shown for its step alone.</summary>
    public bool OnlyTutorialButton { get; init; }

    public override void ActivateAgent()
    {
        base.ActivateAgent();
        if (OnlyTutorialButton)
            Object.SetActive(true);
    }

    public override void DisableAgent()
    {
        base.DisableAgent();
        if (OnlyTutorialButton)
            CallLater(DeactivateDelay, () => Object.SetActive(IsActive));
    }

    public void OnPress(Pointer pointer) => isPointerDown = true;

    public void OnRelease(Pointer pointer)
    {
        if (isPointerDown)
            AgentProcesed();

        isPointerDown = false;
    }
}
