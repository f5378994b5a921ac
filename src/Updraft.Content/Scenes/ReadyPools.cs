/*
 * Works out how many copies of each template the PoolManager makes in advance. Fixed counts for
 * presenters come first; counts for weapons, people and cars are then derived from their
 * catalogues, so a new entry there is pooled without a change here. OfPerson and OfCar choose the
 * numbers for each kind.
 */
using Updraft.Content.Characters;
using Updraft.Content.People;
using Updraft.Content.Vehicles;
using Updraft.Content.Weapons;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Vehicles.Model;
using static Updraft.Game.Core.Keys.NpcIds;

namespace Updraft.Content.Scenes;

/// <summary>What a busy street holds at once. It is made behind the splash, so that hardly anything has to be built in play.</summary>
public static class ReadyPools
{
    const int ModelsOfATownsperson = 14;
    const int ModelsOfAnOfficer = 26;
    const int ModelsOfACar = 8;
    const int ModelsOfAPoliceCar = 18;

    /// <summary>
    /// This and Officers must stay above All: static initialisers run in textual order, and
    /// OfPerson reads both while All is being built.
    /// </summary>
    static readonly string[] Townspeople =
    [
        DefaultNPC, DefaultCowardNPC, SimpleMan1, SimpleMan2, SimpleMan3, SimpleWoman1, SimpleWoman2, OldMan1, OldWoman1, FatMan1,
        FatMan2,
    ];

    /// <summary>Those who come in numbers at five stars.</summary>
    static readonly string[] Officers = [Police1Strong, Police2Strong];

    /// <summary>
    /// Built once and kept. OfType passes over weapons without a Template and vehicles that are not
    /// a CarInfo, so those add nothing.
    /// </summary>
    public static IReadOnlyList<PreinitInfo> All { get; } =
    [
        new(NpcPresenters.Pedestrian, 60),
        new(NpcPresenters.Waiting, 20),
        new(NpcPresenters.Smart, 14),
        new(NpcPresenters.Ragdoll, 6),
        new(SeatedPeople.Presenter, 55),
        new(VehiclePresenters.SimpleCar, 34),
        new(VehiclePresenters.DummyCar, 16),
        new(VehiclePresenters.ComplexCar, 14),
        new(VehiclePresenters.Wreck, 4),
        new(Projectiles.NpcRocket, 2),
        .. NpcWeapons.All.Select(weapon => weapon.GameplayModelTemplate).OfType<Template>().Select(model => new PreinitInfo(model, 6)),
        .. NpcModels.ById.SelectMany(kind => OfPerson(kind.Key, kind.Value)),
        .. VehicleCatalogue.All.OfType<CarInfo>().SelectMany(OfCar),
    ];

    /// <summary>
    /// An officer gets 26 animated models and 4 ragdolls, a townsperson 14 and 2, and anybody else
    /// 5 and no ragdoll.
    /// </summary>
    static PreinitInfo[] OfPerson(string id, NpcModels models) =>
        Officers.Contains(id) ? [new(models.Animated, ModelsOfAnOfficer), new(models.Ragdoll, 4)]
        : Townspeople.Contains(id) ? [new(models.Animated, ModelsOfATownsperson), new(models.Ragdoll, 2)]
        : [new(models.Animated, 5)];

    /// <summary>
    /// A police car gets 18 models and any other car 8, each with one destroyed model besides.
    /// </summary>
    static PreinitInfo[] OfCar(CarInfo car) =>
        [new(car.Model, car.Kindred == Kindred.Police ? ModelsOfAPoliceCar : ModelsOfACar), new(car.DestroyedModel, 1)];
}
