using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Missions.Quests;

namespace Updraft.Content.Quests;

/// <summary>The cast of the campaign, and where each is found.</summary>
public static class Speakers
{
    /// <summary>The metres by which everybody stands back from their place, out of the way of passers-by.</summary>
    const float StepBack = 1.3f;

    static readonly List<QuestActorSpawn> Standing = [];

    public static readonly Speaker You = new("You", SpeakerType.Player);

    /// <summary>Owns Updraft Haulage, which moves anything by balloon and is three weeks from closing.</summary>
    public static readonly Speaker Jackson = Actor("Jackson", NpcIds.Jackson, Places.Park);

    /// <summary>The firm's mechanic.</summary>
    public static readonly Speaker Jo = Actor("Jo", NpcIds.Jo, Places.OrchardLane);

    /// <summary>Invented the lifting gas, while trying to make lemonade.</summary>
    public static readonly Speaker Simon = Actor("Simon", NpcIds.Simon, Places.Boardwalk);

    /// <summary>Runs a radio station and an investigation from the same record shop.</summary>
    public static readonly Speaker Ola = Actor("Ola", NpcIds.Ola, Places.RecordShop);

    /// <summary>Keeps the tea house, and with it the market.</summary>
    public static readonly Speaker Soma = Actor("Soma", NpcIds.Soma, Places.TeaHouse);

    /// <summary>Has a plan. It is never the same one.</summary>
    public static readonly Speaker Soda = Actor("Soda", NpcIds.Soda, Places.OfficeRow);

    /// <summary>Ran the ferry until they built the bridge.</summary>
    public static readonly Speaker Cap = Actor("Cap", NpcIds.Cap, Places.Marina);

    /// <summary>Is buying up every bottle of the gas, so that nothing in the city will leave the ground.</summary>
    public static readonly Speaker Ballast = new("Ballast", SpeakerType.OnlyPhone);

    public static readonly Speaker Nurse = new("Nurse", SpeakerType.OnlyPhone);
    public static readonly Speaker Ranger = new("Ranger", SpeakerType.OnlyPhone);

    public static readonly Speaker Deposit = Extra("Deposit", NpcIds.BottleMan, Places.PierGate);
    public static readonly Speaker Velmora = Extra("Velmora", NpcIds.SimpleWoman2, Places.GrandHotel);
    public static readonly Speaker Quellan = Extra("Quellan", NpcIds.OldMan1, Places.LastHouse);
    public static readonly Speaker Gran = Extra("Gran", NpcIds.OldWoman1, Places.Bakery);

    /// <summary>Those who stand in the city all day.</summary>
    public static IReadOnlyList<QuestActorSpawn> Actors => Standing;

    static Speaker Extra(string name, string kind, Place near) => new(name, SpeakerType.StaticPoint, kind, near.Offset(0, -StepBack));

    static Speaker Actor(string name, string kind, Place near)
    {
        var place = near.Offset(0, -StepBack);
        Standing.Add(new QuestActorSpawn(kind, new Pose(place.Position, place.Rotation)));
        return new Speaker(name, SpeakerType.QuestActor, kind, place, Standing.Count - 1);
    }
}
