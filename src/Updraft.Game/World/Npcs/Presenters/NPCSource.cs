using Updraft.Game.Player.Models;

namespace Updraft.Game.World.Npcs.Presenters;

/// <summary>The collider by which the player finds a person within reach.</summary>
public sealed class NPCSource : BaseSource
{
    /// <summary>Follows another part of the body, such as the hips of a ragdoll.</summary>
    public void SetTransform(Transform newTransform) => RootTransform = newTransform;

    public override SourceOwnerType GetSourceOwnerType() => SourceOwnerType.NPC;
}
