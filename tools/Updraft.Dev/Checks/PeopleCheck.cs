/*
 * Looks at each kind of people in two ways: at its settings and throwaway copies of its model and
 * ragdoll, and at whether any sector, police patrol or guard post uses it. A third test asks
 * whether each danger area has a guard of its owner's fraction. The copies exist only while they
 * are inspected. The other two tests compare the city's tables with the list of kinds and with the
 * areas found on the stage.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Content.People;
using Updraft.Dev.Driving;
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Models;
using Updraft.Game.World.DangerAreas;
using Updraft.Game.World.Npcs;

namespace Updraft.Dev.Checks;

/// <summary>
/// Finds the kinds of people that lack a part they need in play or that the player could never meet, and defended grounds
/// that nobody defends.
/// </summary>
sealed class PeopleCheck : IContentCheck
{
    /// <summary>Far below the sea bed, where a copy meets nothing.</summary>
    static readonly Vector3 Nowhere = new(0, -500, 0);

    /// <summary>A ragdoll hangs together by these, and stands up by its toes.</summary>
    static readonly HumanBone[] RagdollBodies = [HumanBone.Hips, HumanBone.Chest, HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg];

    static readonly HumanBone[] Toes = [HumanBone.LeftToes, HumanBone.RightToes];

    public IEnumerable<string> FindFaults(GameDriver game) => Unfinished().Concat(Absent()).Concat(Undefended());

    static IEnumerable<string> Unfinished() =>
        from kind in NpcKinds.All
        from lack in Lacks(kind)
        select $"{kind.NPCName}: {lack}";

    static IEnumerable<string> Lacks(NPCInfo kind)
    {
        if (kind.UsedWeapons.Length == 0)
            yield return "carries no weapon";
        if (kind.StartPriority <= 0)
            yield return "has no priority to think, so that a corpse may take its place";
        if (kind.DropList.Length == 0)
            yield return "leaves nothing behind";
        if (kind.VocalizeHit == SoundType.None)
            yield return "makes no sound when hit";

        foreach (var lack in Inspect(kind.ModelTemplate, "model", LacksOfModel).Concat(Inspect(kind.RagdollTemplate, "ragdoll", LacksOfRagdoll)))
            yield return lack;
    }

    /// <summary>
    /// Makes a copy, gathers its faults and destroys it again even when a test throws. The faults
    /// go into a list before the copy is gone; handing back the delegate's lazy sequence would run
    /// the tests on a destroyed copy.
    /// </summary>
    static List<string> Inspect(Template template, string what, Func<SceneObject, ModelHelper, IEnumerable<string>> lacks)
    {
        var copy = template.Instantiate(Nowhere, Quaternion.Identity);
        try
        {
            var helper = copy.Find<ModelHelper>();
            List<string> found = helper is null ? ["has no bones to find"] : [.. lacks(copy, helper)];
            // Without a helper the length is null, so such a copy gets this fault as well as the
            // one about bones.
            if (helper?.Hittables.Length is null or 0)
                found.Add("has no part that a shot can hit");
            // Names the first stray part only, so a copy with several shows the next one after the
            // first is put right.
            if (copy.SelfAndDescendants().FirstOrDefault(part => part.Layer != Layers.Npc) is { } stray)
                found.Add($"has '{stray}' off the layer of people");
            return found.ConvertAll(lack => $"its {what} {lack}");
        }
        finally
        {
            copy.Destroy();
        }
    }

    static IEnumerable<string> LacksOfModel(SceneObject model, ModelHelper helper)
    {
        if (model.Find<Collider>() is null)
            yield return "has no collider on its root";
        if (helper.WeaponPlaceholder is null)
            yield return "has no place for a weapon in the hand";
        if (helper.CollisionEnterRouters.Length == 0)
            yield return "passes on no collisions";
    }

    /// <summary>
    /// The bodies need a bone with a Body on it, while the toes need only the bone. A body's bone
    /// that is missing altogether is reported as one without a body.
    /// </summary>
    static IEnumerable<string> LacksOfRagdoll(SceneObject ragdoll, ModelHelper helper) =>
        RagdollBodies.Where(bone => helper.GetBoneTransform(bone)?.Object.Find<Body>() is null)
            .Select(bone => $"has no body on its {bone}")
            .Concat(Toes.Where(bone => helper.GetBoneTransform(bone) is null).Select(bone => $"has no {bone} bone"));

    static IEnumerable<string> Absent()
    {
        var walkers = CityDistricts.Record().SpawnDistributionBySector.SelectMany(sector => sector.NPCDistribution);
        // Single throws unless exactly one set bears the name, so a police level that names an
        // unknown set stops the check instead of adding a fault.
        var patrols = CityPolice.Settings.CopSpawnSetInfoList
            .Select(level => PedestrianSpawnSets.All.Single(set => set.GetName() == level.PedestrianSpawnListId));
        HashSet<string> met =
        [
            .. walkers.Select(walker => walker.NpcId),
            .. patrols.SelectMany(set => set.SpawnNPC),
            .. GuardPosts.All.SelectMany(post => post.NpcIds),
        ];

        // Kinds with either of the two quest behaviours are exempt; any other must have its name
        // in the set above.
        return
            from kind in NpcKinds.All
            where kind.PreferedBehaviour is not (NPCBehaviourType.QuestActor1 or NPCBehaviourType.QwestNPC1)
            where !met.Contains(kind.NPCName)
            select $"{kind.NPCName}: neither walks, patrols nor stands guard anywhere";
    }

    /// <summary>
    /// A post counts if its place lies in the box around the area's centre, and one guard of the
    /// owner's fraction is enough. Guards of another fraction inside the box do not help.
    /// </summary>
    static IEnumerable<string> Undefended() =>
        from area in Stage.Find<DangerAreaHelper>()!.Areas
        let guards = GuardPosts.All.Where(post => Bounds.Around(area.Center, area.Size).Contains(post.Place.Position))
            .SelectMany(post => post.NpcIds)
        where !NpcKinds.All.Any(kind => kind.Fraction == area.FractionOwner && guards.Contains(kind.NPCName))
        select $"The ground of the {area.FractionOwner} at {area.Center}: none of them stands guard in it";
}
