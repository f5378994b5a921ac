/*
 * Builds the fixed set of cars as records, each written out in full or copied from one above it
 * with changes. A copy keeps whatever its "with" block doesn't name, and the nested Handling
 * copies do the same, so an edit to a base car reaches the cars made from it. Extras is replaced
 * whole, never added to. Static fields are set from top to bottom, so colours and base cars must
 * stand above the designs that use them, and All must come last. Other classes can reach the
 * designs only through All.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Model;
using static Updraft.Content.Vehicles.Cars.CarExtras;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>The cars.</summary>
static class CarDesigns
{
    /// <summary>
    /// Must stay above the designs that use it, which would otherwise copy a value not yet set.
    /// </summary>
    static readonly Coat White = new(Palette.White);
    static readonly Coat PoliceBlue = new(Palette.Navy);

    /// <summary>
    /// The base of Universal, Runabout, Taxi and Police. A change here reaches those that don't
    /// override it: the small engine's voice carries to the first three, but Police sets its own.
    /// </summary>
    static readonly CarDesign Sedan = new()
    {
        Id = VehicleIds.Sedan,
        Shape = CarShapes.Saloon,
        Handling = new() { TopSpeed = (75, 135), Punch = 0.65f },
        Voice = EngineVoice.Small,
        Mass = 1400,
        Health = 500,
    };

    static readonly CarDesign Universal = Sedan with
    {
        Id = VehicleIds.Universal,
        Shape = CarShapes.Estate,
        Handling = Sedan.Handling with { TopSpeed = (70, 125), Punch = 0.45f, Grip = 13, Travel = 0.28f },
        Mass = 1550,
        Health = 550,
        Bumpers = Coat.Steel,
        Upholstery = Palette.Wood,
        Extras = [RoofRails],
    };

    static readonly CarDesign Runabout = Sedan with
    {
        Id = VehicleIds.Runabout,
        Shape = CarShapes.Hatchback,
        Handling = Sedan.Handling with { TopSpeed = (65, 115), Punch = 0.5f, Grip = 14.5f, Looseness = 0.35f, Travel = 0.22f },
        Mass = 1000,
        Health = 380,
        Roof = Coat.Secondary,
        Bumpers = Coat.Chrome,
        HasRoundLamps = true,
    };

    /// <summary>
    /// Chequers are counted from the outline. On the saloon, (-0.3 + 2.25 - 0.45) / 0.065 is 23.08,
    /// so 23 squares are drawn.
    /// </summary>
    static readonly CarDesign Taxi = Sedan with
    {
        Id = VehicleIds.Taxi,
        Body = new(Palette.TaxiYellow),
        Extras = [TaxiSign, Chequers],
    };

    /// <summary>
    /// Kindred is what makes CarModel add the beacons, and it places them by the light bar's lamp,
    /// so the LightBar extra has to go with it.
    /// </summary>
    static readonly CarDesign Police = Sedan with
    {
        Id = VehicleIds.Police,
        Kindred = Kindred.Police,
        Handling = Sedan.Handling with { TopSpeed = (90, 160), Punch = 0.85f, Grip = 15.5f },
        Voice = EngineVoice.V8,
        Mass = 1600,
        Health = 650,
        Body = PoliceBlue,
        Doors = White,
        Roof = White,
        Extras = [LightBar, BullBar],
    };

    static readonly CarDesign Roadster = new()
    {
        Id = VehicleIds.Roadster,
        Shape = CarShapes.Spider,
        Handling = new()
        {
            TopSpeed = (105, 185),
            Punch = 1.6f,
            Gears = 6,
            Grip = 18,
            Travel = 0.2f,
            MassHeight = 0.25f,
            SlideTurn = 0.55f,
        },
        Voice = EngineVoice.Sports,
        Mass = 1150,
        Health = 420,
        CentreStripe = Coat.Secondary,
        Bumpers = Coat.Primary,
        Upholstery = Palette.Wood,
        Extras = [RollHoops, Wing],
    };

    static readonly CarDesign Brawler = new()
    {
        Id = VehicleIds.Brawler,
        Shape = CarShapes.Fastback,
        Handling = new()
        {
            TopSpeed = (95, 170),
            Punch = 1.1f,
            Grip = 14.5f,
            Looseness = 0.6f,
            MassHeight = 0.3f,
            SlideTurn = 0.55f,
        },
        Voice = EngineVoice.V8,
        Mass = 1650,
        Health = 600,
        CentreStripe = Coat.Secondary,
        Bumpers = Coat.Chrome,
        Upholstery = Palette.Charcoal,
        HasRoundLamps = true,
        Extras = [BonnetScoop],
    };

    /// <summary>
    /// BonnetScoop is named again because this list replaces Brawler's. Top speed, punch, voice and
    /// mass are still Brawler's.
    /// </summary>
    static readonly CarDesign QuestBrawler = Brawler with
    {
        Id = VehicleIds.QuestCarBrawler,
        Handling = Brawler.Handling with { Looseness = 0.4f, Grip = 16 },
        Health = 1500,
        Paints = [VehicleColorIds.VipTessarinSport],
        Extras = [BonnetScoop, Wing],
    };

    static readonly CarDesign Offroader = new()
    {
        Id = VehicleIds.Offroader,
        Shape = CarShapes.Utility,
        Handling = new() { TopSpeed = (70, 125), Punch = 0.55f, Grip = 12.5f, Travel = 0.36f, MassHeight = 0.36f },
        Voice = EngineVoice.Diesel,
        Mass = 2000,
        Health = 750,
        Roof = Coat.Secondary,
        HasRoundLamps = true,
        Extras = [SpareWheel, RoofRails],
    };

    /// <summary>
    /// The roof rails are left out: they would start at z 0.25 and run back over the light bar,
    /// which stands at 0.15.
    /// </summary>
    static readonly CarDesign PoliceOffroader = Offroader with
    {
        Id = VehicleIds.OffroaderWithLights,
        Kindred = Kindred.Police,
        Handling = Offroader.Handling with { TopSpeed = (80, 140), Punch = 0.7f },
        Health = 900,
        Body = PoliceBlue,
        Doors = White,
        Roof = White,
        Extras = [SpareWheel, LightBar, BullBar],
    };

    /// <summary>
    /// A null roof and false round lamps undo what Offroader sets, so the roof returns to the
    /// body's colour. Leaving these lines out would keep Offroader's values.
    /// </summary>
    static readonly CarDesign Bulwark = Offroader with
    {
        Id = VehicleIds.Bulwark,
        Shape = CarShapes.Pickup,
        Handling = Offroader.Handling with { TopSpeed = (70, 120), Punch = 0.48f, Grip = 12, MassHeight = 0.4f },
        Voice = EngineVoice.V8,
        Mass = 3000,
        Health = 1200,
        Roof = null,
        SideStripe = Coat.Secondary,
        Bumpers = Coat.Steel,
        HasRoundLamps = false,
        Extras = [LoadBed, BullBar],
    };

    static readonly CarDesign Van = new()
    {
        Id = VehicleIds.Van,
        Shape = CarShapes.PanelVan,
        Handling = new() { TopSpeed = (60, 105), Punch = 0.33f, Grip = 11, Looseness = 0.3f, Travel = 0.32f, MassHeight = 0.44f },
        Voice = EngineVoice.Diesel,
        Mass = 2300,
        Health = 700,
        SideStripe = Coat.Secondary,
        Extras = [Signwriting],
    };

    /// <summary>
    /// Shares the van's outline. The ward box starts at z 0.15 and the light bar reaches back only
    /// to 0.39, so the two don't meet.
    /// </summary>
    static readonly CarDesign Ambulance = Van with
    {
        Id = VehicleIds.Ambulance,
        Handling = Van.Handling with { TopSpeed = (70, 125), Punch = 0.4f },
        Mass = 2600,
        Health = 800,
        Body = White,
        SideStripe = new(Palette.Red),
        Extras = [WardBox, LightBar],
    };

    /// <summary>
    /// A new design has to be listed here to be seen outside this class. The array takes the
    /// fields' values as they are when it is built, so moved above them it would hold nulls.
    /// </summary>
    public static readonly CarDesign[] All =
    [
        Sedan, Universal, Runabout, Taxi, Police, Roadster, Brawler, QuestBrawler, Offroader, PoliceOffroader,
        Bulwark, Van, Ambulance,
    ];
}
