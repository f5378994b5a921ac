using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Container;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>Shows a driver or a passenger. Their colliders are off, since it is the vehicle that is hit.</summary>
public sealed class TransportNPCPresenter : BaseNPCPresenter
{
    const string DieAnimationEventName = "deadInCar";
    const string DeadStateName = "DeadInCar";

    /// <summary>Metres: beyond this an occupant is a small figure behind the glass, not worth a draw of his own.</summary>
    const float SeatedDrawDistance = 60;

    /// <summary>What the model's renderers were drawn up to before the occupant sat down.</summary>
    readonly List<(Renderer Renderer, float DrawDistance)> standingDistances = [];

    public override void Setup(VessorContext context, SceneObject npcModel, int npcId)
    {
        base.Setup(context, npcModel, npcId);
        SwitchColliders(false);
        DrawOnlyFromNearby(npcModel);
    }

    public override void DeInit()
    {
        SwitchColliders(true);
        DrawAsBefore();
        base.DeInit();
    }

    /// <summary>The occupant slumps in the seat.</summary>
    public void ApplyDieTriggerOnAnimator() => Animator.SetTrigger(DieAnimationEventName);

    /// <summary>The occupant was dead before being seated.</summary>
    public void SetDeadStateInstant() => Animator.CrossFade(DeadStateName, 0);

    void DrawOnlyFromNearby(SceneObject model)
    {
        DrawAsBefore();
        foreach (var renderer in model.FindAllInChildren<Renderer>(includeInactive: true))
        {
            standingDistances.Add((renderer, renderer.DrawDistance));
            renderer.DrawDistance = MathF.Min(renderer.DrawDistance, SeatedDrawDistance);
        }
    }

    void DrawAsBefore()
    {
        foreach (var (renderer, distance) in standingDistances)
            renderer.DrawDistance = distance;
        standingDistances.Clear();
    }

    void SwitchColliders(bool enabled)
    {
        foreach (var collider in GetModelHelper().Colliders)
            collider.Enabled = enabled;
    }
}
