/*
 * Carries a kick from the button to the blow as a small state machine that ProcessUpdate advances
 * by at most one state per call. Sensor calls and the camera focus feed KickTargets, whose best
 * target in reach decides whether the button shows, where the player turns and who is struck.
 * Waiting starts the animation, KickAnim watches it for the moment of impact, and ApplyKick lands
 * the blow on the following update. Init has to supply the presenter before a kick can start.
 */
using Updraft.Engine.Animation;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Player.OnFoot;

/// <summary>Offers a kick while something is within reach, and lands it at the height of the animation.</summary>
public sealed class KickController(VessorContext context, IReadOnlyList<KickParametrs> kickParametrs)
{
    /// <summary>The moment of impact, as a share of the animation.</summary>
    const float AnimationWaitProcent = 0.42f;

    /// <summary>The seconds after which a kick whose animation has not begun is given up.</summary>
    const float WaitAnimTime = 0.5f;

    /// <summary>
    /// Counted from the start of the kick, not from its impact. A kick given up after 0.5 seconds
    /// therefore still blocks the next one for about another second.
    /// </summary>
    const float KickCooldown = 1.5f;

    readonly IPlayerManager playerManager = context.GetBean<IPlayerManager>();
    readonly ICameraManager cameraManager = context.GetBean<ICameraManager>();
    readonly IUniversalDialer dialer = context.GetBean<IUniversalDialer>();
    readonly IDefaultUIController controls = context.GetBean<IDefaultUIController>();
    readonly IGameplayTrackingManager tracking = context.GetBean<IGameplayTrackingManager>();
    readonly KickTargets targets = new(context.GetBean<IPlayerManager>());
    IPlayerPresenter presenter = null!;
    KickState state;
    bool kickInput;
    float kickStartTime;

    enum KickState
    {
        Waiting,
        KickAnim,
        ApplyKick,
    }

    /// <summary>While it is off, the button stays hidden and no kick starts.</summary>
    public bool IsKickAvailableRemote { get; init; }

    public void Init(IPlayerPresenter playerPresenter) => presenter = playerPresenter;

    public void DeInit()
    {
        kickInput = false;
        controls.ToggleKickButton(false);
    }

    /// <summary>
    /// Holds the button's state and not a single press: it stays true until a lower value arrives
    /// or DeInit clears it.
    /// </summary>
    public void ProcessKickInput(float value) => kickInput = value >= 1;

    public void SourceEnterInSensor(ISourceWithID source)
    {
        // A source without a collider is ignored, because reach is measured to the nearest point
        // of the collider.
        if (source.GetSourceCollider() is { } collider)
            targets.Sense(source.GetID(), collider, source.GetMainObjectTransform());
    }

    public void SourceExitOutSensor(ISourceWithID source) => targets.Lose(source.GetID());

    public void ProcessUpdate(bool isOnGround)
    {
        // Runs in every state, so that vanished targets are dropped and the focus is current
        // before a target is read below.
        targets.Refresh(cameraManager.GetCameraFocus());
        switch (state)
        {
            case KickState.Waiting:
                Offer(isOnGround);
                break;
            case KickState.KickAnim:
                AwaitImpact();
                break;
            case KickState.ApplyKick:
                // Reset before landing, so that a blow which finds no target or throws is not
                // tried again on the next update.
                state = KickState.Waiting;
                Land();
                break;
        }
    }

    void Offer(bool isOnGround)
    {
        var isPossible = IsKickAvailableRemote && isOnGround && playerManager.IsEnoughStaminaForAction(StaminaActionType.Kick)
            && Clock.Now - kickStartTime > KickCooldown && targets.InReach is not null;
        controls.ToggleKickButton(isPossible);
        if (!isPossible || !kickInput)
            return;

        presenter.GetAnimator().SetTrigger(OnFootAnimation.ForceKick);
        FaceTarget();
        kickStartTime = Clock.Now;
        state = KickState.KickAnim;
    }

    void AwaitImpact()
    {
        // The trigger may take a few frames to reach the tagged state, so its absence is tolerated
        // for 0.5 seconds. Once the state plays, only its progress counts: a clip of one second
        // lands at 0.42 seconds.
        var playing = presenter.GetAnimator().CurrentState();
        var isKicking = playing.Tag == OnFootAnimation.ForceKick;
        if (isKicking && playing.NormalizedTime >= AnimationWaitProcent)
        {
            FaceTarget();
            state = KickState.ApplyKick;
        }
        else if (!isKicking && Clock.Now - kickStartTime >= WaitAnimTime)
        {
            // Clears the unused trigger, which could otherwise start the animation later, with no
            // kick behind it.
            presenter.GetAnimator().ResetTrigger(OnFootAnimation.ForceKick);
            state = KickState.Waiting;
        }
    }

    void Land()
    {
        // The target is read afresh at impact and may differ from the one first faced. If none is
        // in reach, the kick misses and neither stamina nor tracking is touched.
        if (targets.InReach is not { } target)
            return;

        var receiver = dialer.Dial<IKickableManager>(target.ID);
        var kick = GetKickParametrs(receiver.GetKickTargetType());
        presenter.GetBodyPartPosRot(HumanBone.RightFoot, out var foot, out _);
        receiver.Kick(target.ID, kick.Damage, kick.Force, foot, WayTo(target).Normalized());
        tracking.TrackEvent(TrackingId.Kick);
        playerManager.ConfirmStaminaAction(StaminaActionType.Kick);
    }

    void FaceTarget()
    {
        if (targets.InReach is { } target)
            Steering.Face(presenter.GetTransform(), WayTo(target));
    }

    Vector3 WayTo(KickTarget target) => target.Transform.Position - playerManager.GetPlayerPosition();

    /// <summary>
    /// The first entry of the type wins. A type without an entry throws, so the list needs one for
    /// each type a receiver can report.
    /// </summary>
    KickParametrs GetKickParametrs(KickTargetType type)
    {
        foreach (var kick in kickParametrs)
        {
            if (kick.TargetType == type)
                return kick;
        }

        throw new KeyNotFoundException($"Not fout kick parametrs for type: '{type}'.");
    }
}
