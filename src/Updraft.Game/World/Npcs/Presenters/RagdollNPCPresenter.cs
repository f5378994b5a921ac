using Updraft.Engine.Animation;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>The shell of somebody who lies or hangs. It stays where they fell, so its source rides on their hips.</summary>
public sealed class RagdollNPCPresenter : BaseNPCPresenter
{
    public override void Setup(VessorContext context, SceneObject npcModel, int npcId)
    {
        base.Setup(context, npcModel, npcId);
        var hips = GetModelHelper().GetBoneTransform(HumanBone.Hips)!;
        Source?.Transform.SnapTo(hips);
        Source?.SetTransform(hips);
    }

    public override void DeInit()
    {
        base.DeInit();
        Source?.Transform.SnapTo(Transform);
    }
}
