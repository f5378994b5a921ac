using Updraft.Engine.Animation;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Missions.Tutorial.Agents;

/// <summary>Sits on a control that a tutorial step can point at, and reports when the player has done what the step asks.</summary>
public abstract class BaseTutorialAgent : UiComponent, IPostResolved, IFocusHandler
{
    [Inject] protected readonly ITutorialManager TutorialManager = null!;

    bool inFocus;
    Animator? curAnimator;

    [SelectiveString(nameof(SelectiveStringTagsContainer.TutorialUIElements))]
    public required string AgentKey { get; init; }

    /// <summary>It stays registered when scenes unload.</summary>
    public bool IsInGlobalContext { get; init; }

    /// <summary>How much wider and taller than the control the frame is.</summary>
    public Vector2 PointerOffset { get; init; } = new(32);

    /// <summary>Plays on the control while the agent is active.</summary>
    public AnimatorController? AdditionalAnimatorController { get; init; }

    /// <summary>Whether the control is shown, in a view that has the focus.</summary>
    public bool IsInSight => inFocus && Object.IsActive;

    /// <summary>Whether its step is running.</summary>
    protected bool IsActive { get; private set; }

    public void PostResolved() => TutorialManager.TutorialAgentResolved(this);

    public virtual void ActivateAgent()
    {
        IsActive = true;
        if (AdditionalAnimatorController is { } controller)
            curAnimator ??= Object.Add(new Animator { Controller = controller });
    }

    public virtual void DisableAgent()
    {
        IsActive = false;
        curAnimator?.Destroy();
        curAnimator = null;
    }

    public void OnFocus()
    {
        inFocus = true;
        ReportSight();
    }

    public void OnFocusLost()
    {
        inFocus = false;
        ReportSight();
    }

    /// <summary>It stands down before it reports, so that the next step may use it again.</summary>
    protected virtual void AgentProcesed()
    {
        if (!IsActive)
            return;

        DisableAgent();
        TutorialManager.TutorialAgentProcessed(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ReportSight();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsActive)
            TutorialManager.TutorialAgentFocusLost(this);
    }

    protected override void OnDestroy()
    {
        if (IsActive)
            DisableAgent();
    }

    void ReportSight()
    {
        if (!IsActive)
            return;

        if (IsInSight)
            TutorialManager.TutorialAgentFocus(this);
        else
            TutorialManager.TutorialAgentFocusLost(this);
    }
}
