using Updraft.Engine.Animation;
using Updraft.Game.Core.Container;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>Shows a driver or a passenger. Their colliders are off, since it is the vehicle that is hit.</summary>
public sealed class TransportNPCPresenter : BaseNPCPresenter
{
    const string DieAnimationEventName = "deadInCar";
    const string DeadStateName = "DeadInCar";

    public override void Setup(VessorContext context, SceneObject npcModel, int npcId)
    {
        base.Setup(context, npcModel, npcId);
        SwitchColliders(false);
    }

    public override void DeInit()
    {
        SwitchColliders(true);
        base.DeInit();
    }

    /// <summary>The occupant slumps in the seat.</summary>
    public void ApplyDieTriggerOnAnimator() => Animator.SetTrigger(DieAnimationEventName);

    /// <summary>The occupant was dead before being seated.</summary>
    public void SetDeadStateInstant() => Animator.CrossFade(DeadStateName, 0);

    void SwitchColliders(bool enabled)
    {
        foreach (var collider in GetModelHelper().Colliders)
            collider.Enabled = enabled;
    }
}
