/*
 * Runs the player's swim from Play to OnStop. Play makes the body weightless, builds a
 * SwimingController and subscribes to the input, whose callbacks only store values. ProcessUpdate
 * moves the body with those values and then checks the water, while ProcessFixedUpdate charges
 * stamina or does damage. The depth found by CheckWater is shared by both, and it also decides
 * when to hand over to the default actor.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.App.Input;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Presenters;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Player.Water;

namespace Updraft.Game.Player.Swimming;

/// <summary>The player in deep water. Every stroke costs stamina, and without any he drowns.</summary>
[Singleton]
public sealed class SwimmingPlayerActor : ExposedPlayerActor, ISwimmingPlayerActor
{
    const float SwimmingEffectHeightOffset = 0.15f;

    /// <summary>In shallow water he wades on once his feet are above this share of the surface's height in the world.</summary>
    const float WadingHeightShare = 0.4f;

    const float MinSoundPitch = 0.9f;
    const float MaxSoundPitch = 1.1f;

    [Inject] readonly IDefaultPlayerActor defaultPlayerActor = null!;
    [Inject] readonly IStatsManager statsManager = null!;

    readonly SimpleDirectedVFXParameters ripples = new(VisualEffectType.SwimWaterEffect);
    SwimingController swimingController = null!;
    /// <summary>
    /// Found at the end of ProcessUpdate, so movement and stamina work with the depth of the
    /// previous check.
    /// </summary>
    WaterInteractionType depth;
    float diveInput;
    bool sprintInput;
    int swimSoundID;

    /// <summary>The damage of each second without stamina.</summary>
    public float ZeroStaminaDamage { get; init; } = 5;

    public required AnimatorController AnimatorController { get; init; }

    public required ContactMaterial HighFrictionMaterial { get; init; }

    public required ContactMaterial ZeroFrictionMaterial { get; init; }

    public override void Play()
    {
        var presenter = Begin<ComplexPlayerPresenter>();
        presenter.SetAnimatorController(AnimatorController);
        presenter.Animator.AppliesRootMotion = true;
        presenter.ResetCameraFollowTarget();
        CameraManager.SetMode(CameraBehaviourNames.SwimmingCameraName);
        Float(presenter.PlayerRigidbody);
        // Built anew for each swim, because it fixes the highest point he may rise to from the
        // body's height at this moment: the ocean level, or the body's own height if that is
        // greater.
        swimingController = new SwimingController(presenter.PlayerRigidbody, presenter.Animator, WaterManager.GetWorldOceanLevel());

        diveInput = 0;
        ListenToStick();
        Listen(InputType.Dive, value => diveInput = value);
        // Called at once with the last input, so a sprint button already held on entering the
        // water counts. Diving instead starts from zero.
        Listen(InputType.Sprint, value => sprintInput = value == 1, callWithLastInput: true);
        DefaultView.Open();
        DefaultView.ChangeRightContollPanel(RightControllPanelType.Swimming);
        DefaultView.ToggleCrosshair(false);
        swimSoundID = SoundManager.Play(SoundType.PlayerSwim, presenter.Transform);
    }

    public override void ProcessUpdate()
    {
        // Sprinting drives him forward at full input even when the stick is at rest.
        var forward = sprintInput ? 1 : KeyInput.Y;
        // Read on every update, so a change of the stat takes effect during the swim. A value of
        // 0.2 raises the plain speed from 2 to 2.4 metres per second.
        swimingController.AdditionalSpeed = statsManager.GetStatValue(StatTypes.SwimmingSpeed);
        swimingController.MoveProcess(new SwimMovementInput(forward, KeyInput.X, sprintInput, diveInput, LookDirection), depth);
        // Twice the stronger input, held to a narrow band: 0.5 gives a pitch of 1, and anything
        // from 0.55 up gives 1.1.
        SoundManager.SetPitch(swimSoundID, Scalar.Clamp(2 * MathF.Max(forward, KeyInput.X), MinSoundPitch, MaxSoundPitch));
        // Kept last, since it may hand the player over to another actor.
        CheckWater();
    }

    public override void ProcessFixedUpdate()
    {
        // Under water a sprint costs only the plain swimming stamina.
        if (sprintInput && depth != WaterInteractionType.Underwater)
        {
            if (TrySpend(StaminaActionType.FastSwimming))
                return;

            // The sprint stays off until the button reports again. This step then falls through to
            // the plain cost, so he swims on if he can afford that.
            sprintInput = false;
        }

        // With a Delta of 0.02 and the default of 5, one step without stamina takes 0.1.
        if (!TrySpend(StaminaActionType.Swimming))
            HurtSelf(ZeroStaminaDamage * Clock.Delta, Vector3.Zero, Vector3.Zero);
    }

    public override Vector3 GetNPCTargetOffset() => Vector3.Zero;

    /// <summary>The water holds him.</summary>
    public override void PlayerExplode(Vector3 explosionDirection, DamageType damageType, float force, ForceKind applyForceMode) { }

    /// <summary>
    /// Reverses Float's gravity and friction, which would otherwise stay with the body after the
    /// swim, and ends the effects and the sound that Play and CheckWater started.
    /// </summary>
    protected override void OnStop()
    {
        VfxManager.StopEffect(ripples);
        WaterManager.ToggleUnderwaterEffect(false);
        SoundManager.Stop(swimSoundID);
        Presenter.GetRigidbody()!.UsesGravity = true;
        Presenter.GetMainCollider().Material = HighFrictionMaterial;
    }

    void Float(Body body)
    {
        // The controller sets the vertical speed from the dive input alone, so with no input he
        // keeps his depth; gravity would pull him down between updates.
        body.UsesGravity = false;
        body.FrozenAxes = FrozenAxes.Tilt;
        body.Velocity = body.Velocity.Flat();
        Presenter.GetMainCollider().Material = ZeroFrictionMaterial;
    }

    /// <summary>
    /// Checks before it confirms, so a refusal costs nothing and the caller can try a cheaper
    /// action.
    /// </summary>
    bool TrySpend(StaminaActionType action)
    {
        if (!PlayerManager.IsEnoughStaminaForAction(action))
            return false;

        PlayerManager.ConfirmStaminaAction(action);
        return true;
    }

    void CheckWater()
    {
        var position = Presenter.GetTransform().Position;
        depth = WaterManager.GetWaterInteractionType(position, out var surface);
        WaterManager.ToggleUnderwaterEffect(depth == WaterInteractionType.Underwater);
        if (depth == WaterInteractionType.Swiming)
        {
            ripples.Set(position with { Y = surface + SwimmingEffectHeightOffset }, Vector3.Forward);
            VfxManager.PlayEffect(ripples);
        }
        else
        {
            VfxManager.StopEffect(ripples);
        }

        // With the surface at a height of 10, he wades from a height of 4 upwards; below that he
        // goes on swimming although the water counts as shallow. Out of the water he is handed
        // over at any height.
        var canWade = depth == WaterInteractionType.Walking && position.Y >= WadingHeightShare * surface;
        if (canWade || depth == WaterInteractionType.None)
            HandOverTo(defaultPlayerActor);
    }
}
