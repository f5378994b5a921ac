using Updraft.Game.Core.Container;

namespace Updraft.Game.Player.Models;

/// <summary>Merges the skinned meshes of a dressed model, so that it is drawn once per material.</summary>
public interface ISkinnedMeshCombiner : IBean
{
    void CombineSkinMeshes(SceneObject root);
}
