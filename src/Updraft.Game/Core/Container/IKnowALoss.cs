namespace Updraft.Game.Core.Container;

/// <summary>A bean that can be told when a prototype it watches is returned.</summary>
public interface IKnowALoss : IBean
{
    void KnowALoss(SceneObject lossObject, IBean lossBean);
}
