using Updraft.Game.Player.Models;

namespace Updraft.Game.World.Npcs;

/// <summary>Gets a knocked-down person back on their feet, if they live and nothing lies on top of them.</summary>
sealed class NPCRagdollController(NPCContainer npc, LayerMask groundMask, Action<NPCContainer> stoodUp, Action<NPCContainer> crushed)
    : BaseRagdollController(npc.Presenter.Animator, npc.Presenter.Transform, npc.Presenter.GetModelHelper(), groundMask)
{
    protected override bool AdditionalStandUpCondition() => !npc.Status.IsDead;

    protected override void OnFailWakeupAttempt() => crushed(npc);

    protected override void EndStandUp() => stoodUp(npc);
}
