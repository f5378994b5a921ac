using Updraft.Engine.Graphics;

namespace Updraft.Game.Player.Models;

/// <summary>
/// Merges a model's meshes on the frame after it was dressed, however often that was. All of them must be skinned to one
/// skeleton. The renderers that were merged stay where they are, switched off, for the next dressing.
/// </summary>
[Singleton]
public sealed class SkinnedMeshCombiner : Component, ISkinnedMeshCombiner
{
    readonly HashSet<SkinnedMeshRenderer> combinedMeshRenderers = [];
    readonly List<CombineRequest> combineRequests = [];
    readonly Dictionary<Material, (Mesh[] Pieces, Mesh Whole)> lastMerges = [];

    public void CombineSkinMeshes(SceneObject root)
    {
        combineRequests.RemoveAll(request => request.Obj == root);
        var renderers = Separate(root);
        if (renderers.Count == 0)
            Log.Error("No skinedMeshRenders found inside " + root.Name);
        else
            combineRequests.Add(new CombineRequest(root, Clock.FrameCount, renderers));
    }

    protected override void OnFrame()
    {
        for (var i = combineRequests.Count - 1; i >= 0; i--)
        {
            var request = combineRequests[i];
            if (request.CreateFrame == Clock.FrameCount)
                continue;

            combineRequests.RemoveAt(i);
            if (!request.Obj.IsDestroyed)
                Merge(request);
        }
    }

    /// <summary>Undoes the model's last merge, and lists the renderers that show now.</summary>
    List<SkinnedMeshRenderer> Separate(SceneObject root)
    {
        List<SkinnedMeshRenderer> shown = [];
        foreach (var renderer in root.FindAllInChildren<SkinnedMeshRenderer>())
        {
            if (combinedMeshRenderers.Remove(renderer))
            {
                // Destruction waits for the end of the frame, and another dressing before then must not find it.
                renderer.Object.SetActive(false);
                renderer.Object.Destroy();
            }
            else if (renderer.Mesh is not null)
            {
                renderer.Enabled = true;
                shown.Add(renderer);
            }
        }

        return shown;
    }

    void Merge(CombineRequest request)
    {
        var first = request.Renderers[0];
        foreach (var pieces in request.Renderers.GroupBy(renderer => renderer.Material))
        {
            var merged = request.Obj.AddChild(pieces.Key.Name);
            merged.Layer = first.Object.Layer;
            combinedMeshRenderers.Add(merged.Add(new SkinnedMeshRenderer
            {
                Mesh = Combine(pieces.Key, [.. pieces.Select(piece => piece.Mesh!)]),
                Material = pieces.Key,
                Bones = first.Bones,
                RootBone = first.RootBone,
            }));
        }

        foreach (var renderer in request.Renderers)
            renderer.Enabled = false;
    }

    /// <summary>The player is dressed anew whenever he takes a seat or a fall, nearly always in what he wore before.</summary>
    Mesh Combine(Material material, Mesh[] pieces)
    {
        if (!lastMerges.TryGetValue(material, out var last) || !last.Pieces.SequenceEqual(pieces))
            lastMerges[material] = last = (pieces, Mesh.Combine(pieces));
        return last.Whole;
    }

    readonly record struct CombineRequest(SceneObject Obj, int CreateFrame, List<SkinnedMeshRenderer> Renderers);
}
