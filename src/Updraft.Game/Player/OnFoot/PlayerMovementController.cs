/*
 * Puts the player's stamina between the humanoid base class and its jumps and sprints. The two
 * condition overrides only ask the player manager whether an action is affordable, and `OnJump`
 * and `OnSprint` then confirm it to the same manager under the same action type.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.App.Sound;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Player.OnFoot;

/// <summary>Walks the player, for whom jumping and sprinting take stamina, and whose exhaustion shows.</summary>
public sealed class PlayerMovementController(
    IPlayerManager playerManager, ContactMaterial highFrictionMaterial, ContactMaterial zeroFrictionMaterial,
    ISoundManager soundManager)
    : HumanoidMovementController(highFrictionMaterial, zeroFrictionMaterial, playerManager.GetGroundedLayerMask(), soundManager)
{
    const float StaminaDumpTime = 0.5f;

    public bool LooksTired { get; set; }

    protected override bool AdditionalJumpCondition() => playerManager.IsEnoughStaminaForAction(StaminaActionType.Jump);

    protected override void OnJump() => playerManager.ConfirmStaminaAction(StaminaActionType.Jump);

    protected override bool AdditionalSprintCondition() => playerManager.IsEnoughStaminaForAction(StaminaActionType.Sprint);

    protected override void OnSprint() => playerManager.ConfirmStaminaAction(StaminaActionType.Sprint);

    /// <summary>
    /// The stronger axis alone decides: full forward with full side input gives 1, not 2 or 1.41,
    /// and walking backwards at -1 also counts as 1.
    /// </summary>
    protected override float StepInput(HumanoidMovementInput input) =>
        MathF.Max(MathF.Abs(input.ForwardInput), MathF.Abs(input.SideInput));

    protected override void UpdateAnimator(HumanoidMovementInput input, Vector3 moveVector, Vector3 velocity)
    {
        base.UpdateAnimator(input, moveVector, velocity);
        // `LooksTired` is only read here, so a change shows at the next animator update.
        Animator.SetFloat(OnFootAnimation.Stamina, LooksTired ? 1 : 0, StaminaDumpTime);
    }
}
