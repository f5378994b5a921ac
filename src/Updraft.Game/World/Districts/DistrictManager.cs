using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Utilities;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.World.Districts;

/// <summary>Draws from the loaded location's record of who lives and what drives where.</summary>
[Singleton]
public sealed class DistrictManager : Component, IDistrictManager
{
    const int Seed = 1002;

    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    /// <summary>One sequence for people and cars alike, which a second visit to the city carries on.</summary>
    static readonly RunRandom Draws = new(Seed);

    public string GetPedestrianForSector(int sector) =>
        Pick(SpawnOf(sector).NPCDistribution, static entry => entry.Chance, NextDraw()).NpcId;

    public CarForSpawn GetCarForSector(int sector) =>
        Pick(SpawnOf(sector).CarDistribution, static entry => entry.Chance, NextDraw()).CarForSpawn;

    /// <summary>From 0 up to but not including 1.</summary>
    internal static float NextDraw() => Draws.Value.NextSingle();

    /// <summary>The first entry at which the chances add up to more than the draw, or else the last.</summary>
    internal static T Pick<T>(IReadOnlyList<T> entries, Func<T, float> chanceOf, float draw)
    {
        var sum = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            sum += chanceOf(entries[i]);
            if (draw < sum)
                return entries[i];
        }

        return entries[^1];
    }

    SectorSpawn SpawnOf(int sector) =>
        databaseManager.GetInfo<LocationDistricts>(LocationDistricts.IdOf(loadSceneManager.GetCurrentLocationName()))
            .SpawnDistributionBySector[sector];
}
