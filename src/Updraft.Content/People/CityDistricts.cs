/*
 * Turns the city plan into the record of who spawns in each sector, and adds the defended grounds
 * to the scene. Record goes through the sectors' quarters, looks up each one's pair of set ids in
 * Sets, and lets SpawnOf expand them into people and cars. AddDangerAreas works apart from this
 * and takes its bounds from Zoning.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Traffic;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.DangerAreas;
using Updraft.Game.World.Districts;
using Updraft.Game.World.Fractions;
using Cars = Updraft.Game.Core.Keys.TrafficSpawnSetIds;
using Walkers = Updraft.Game.Core.Keys.PedestrianSpawnSetIds;

namespace Updraft.Content.People;

/// <summary>Who lives and what drives in each quarter of the city, and which grounds are defended.</summary>
public static class CityDistricts
{
    /// <summary>
    /// Each quarter that occurs in Zoning.SectorQuarters needs an entry, or Record fails on the
    /// missing key.
    /// </summary>
    static readonly Dictionary<Quarter, (string Walkers, string Cars)> Sets = new()
    {
        [Quarter.Downtown] = (Walkers.Casual1, Cars.Casual1),
        [Quarter.OldTown] = (Walkers.Casual2, Cars.Casual2),
        [Quarter.Suburbs] = (Walkers.Casual2, Cars.Casual3),
        [Quarter.Seafront] = (Walkers.Casual3, Cars.Casual3),
        [Quarter.Park] = (Walkers.Casual3, Cars.Casual2),
        [Quarter.Forest] = (Walkers.Casual3, Cars.Casual3),
        [Quarter.Airfield] = (Walkers.Casual2, Cars.Casual3),
        [Quarter.Market] = (Walkers.Asian, Cars.Asian),
        [Quarter.Docks] = (Walkers.District30, Cars.District30),
        [Quarter.Base] = (Walkers.Military, Cars.Military),
    };

    /// <summary>
    /// The spawns keep the order of SectorQuarters, one for each sector, so a quarter that covers
    /// several sectors appears several times.
    /// </summary>
    public static LocationDistricts Record() =>
        new(LocationSceneNames.SkyscraperCity, [.. Zoning.SectorQuarters.Select(SpawnOf)]);

    public static void AddDangerAreas(Scene city) => city.Add("DangerAreas").Add(new DangerAreaHelper
    {
        Areas =
        [
            new(Zoning.GangTurf.Center, Zoning.GangTurf.Size, FractionType.Gangster),
            new(Zoning.MilitaryGround.Center, Zoning.MilitaryGround.Size, FractionType.Army),
        ],
    });

    static SectorSpawn SpawnOf(Quarter quarter)
    {
        // Single throws unless exactly one set has the id, so a missing or doubled set shows up as
        // soon as the record is built.
        var people = PedestrianSpawnSets.All.Single(set => set.PedestrianSpawnSetName == Sets[quarter].Walkers).SpawnNPC;
        var cars = TrafficSpawnSets.All.Single(set => set.TrafficSpawnSetName == Sets[quarter].Cars).SpawnCars;
        // Each kind in a set gets an equal chance, and together they make 1: with four kinds, 0.25
        // each.
        return new SectorSpawn(
            [.. people.Select(kind => new NPCWithChance(kind, 1f / people.Length))],
            [.. cars.Select(car => new CarWithChance(car, 1f / cars.Length))]);
    }
}
