using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Container;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>Shows a driver or a passenger. Their colliders are off, since it is the vehicle that is hit.</summary>
public sealed class TransportNPCPresenter : BaseNPCPresenter
{
    const string DieAnimationEventName = "deadInCar";
    const string DeadStateName = "DeadInCar";

    /// <summary>Metres: beyond this an occupant is a few pixels behind the glass, not worth a draw of his own.</summary>
    const float SeatedDrawDistance = 60;

    public override void Setup(VessorContext context, SceneObject npcModel, int npcId)
    {
        base.Setup(context, npcModel, npcId);
        SwitchColliders(false);
        SetDrawDistance(npcModel, SeatedDrawDistance);
    }

    public override void DeInit()
    {
        SwitchColliders(true);
        SetDrawDistance(GetModel(), float.PositiveInfinity);
        base.DeInit();
    }

    /// <summary>The occupant slumps in the seat.</summary>
    public void ApplyDieTriggerOnAnimator() => Animator.SetTrigger(DieAnimationEventName);

    /// <summary>The occupant was dead before being seated.</summary>
    public void SetDeadStateInstant() => Animator.CrossFade(DeadStateName, 0);

    static void SetDrawDistance(SceneObject model, float metres)
    {
        foreach (var renderer in model.FindAllInChildren<Renderer>(includeInactive: true))
            renderer.DrawDistance = metres;
    }

    void SwitchColliders(bool enabled)
    {
        foreach (var collider in GetModelHelper().Colliders)
            collider.Enabled = enabled;
    }
}
