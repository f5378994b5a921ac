using Updraft.Content.City.Plan;
using Updraft.Content.People;
using Updraft.Dev.Driving;
using Updraft.Game.World.DangerAreas;
using Updraft.Game.World.Npcs;

namespace Updraft.Dev.Checks;

/// <summary>Finds the kinds of people that the player could never meet, and defended grounds that nobody defends.</summary>
sealed class PeopleCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(GameDriver game) => Absent().Concat(Undefended());

    static IEnumerable<string> Absent()
    {
        var walkers = CityDistricts.Record().SpawnDistributionBySector.SelectMany(sector => sector.NPCDistribution);
        var patrols = CityPolice.Settings.CopSpawnSetInfoList
            .Select(level => PedestrianSpawnSets.All.Single(set => set.GetName() == level.PedestrianSpawnListId));
        HashSet<string> met =
        [
            .. walkers.Select(walker => walker.NpcId),
            .. patrols.SelectMany(set => set.SpawnNPC),
            .. GuardPosts.All.SelectMany(post => post.NpcIds),
        ];

        return
            from kind in NpcKinds.All
            where kind.PreferedBehaviour is not (NPCBehaviourType.QuestActor1 or NPCBehaviourType.QwestNPC1)
            where !met.Contains(kind.NPCName)
            select $"{kind.NPCName}: neither walks, patrols nor stands guard anywhere";
    }

    static IEnumerable<string> Undefended() =>
        from area in Stage.Find<DangerAreaHelper>()!.Areas
        let guards = GuardPosts.All.Where(post => Bounds.Around(area.Center, area.Size).Contains(post.Place.Position))
            .SelectMany(post => post.NpcIds)
        where !NpcKinds.All.Any(kind => kind.Fraction == area.FractionOwner && guards.Contains(kind.NPCName))
        select $"The ground of the {area.FractionOwner} at {area.Center}: none of them stands guard in it";
}
