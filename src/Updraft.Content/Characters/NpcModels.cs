/*
 * Turns each NPC look into two templates through the same Model method; they differ in name and
 * colliders, standing ones for the animated model and ragdoll ones for its twin.
 */
using Updraft.Content.Characters.Looks;
using Updraft.Engine.Animation;
using Updraft.Game.Player.Models;

namespace Updraft.Content.Characters;

/// <summary>One kind of NPC's animated model and its ragdoll twin, which share a mesh.</summary>
public sealed class NpcModels(string name, Look look)
{
    /// <summary>
    /// The name is what follows the key's last slash. Without a slash, LastIndexOf gives -1 and the
    /// whole key is kept.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, NpcModels> ById =
        NpcLooks.ById.ToDictionary(kind => kind.Key, kind =>
            new NpcModels(kind.Key[(kind.Key.LastIndexOf('/') + 1)..], kind.Value));

    public Look Look { get; } = look;

    public Template Animated { get; } = Model(name, look, HumanColliders.AddStandingColliders);

    public Template Ragdoll { get; } = Model($"{name}Ragdoll", look, HumanColliders.AddRagdoll);

    static Template Model(string name, Look look, Action<Rig> addColliders) => new(name, model =>
    {
        var rig = model.AddPerson(look);
        addColliders(rig);
        rig.AddWeaponPlaceholder();
        model.Add(new ModelHelper()).InitLinks();
        model.SetLayerThroughout(Layers.Npc);
    });
}
