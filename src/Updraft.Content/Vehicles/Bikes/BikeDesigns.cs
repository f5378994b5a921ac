/*
 * Holds the figures and bodywork of the motorbikes, two of them written in full and two derived
 * from those. The derived ones are copies made using "with", so a change to Sport or Chopper also
 * reaches QuestSport or CopBike wherever these don't set the value themselves. Static fields are
 * initialised from top to bottom, so a base must stand above its copies and All below every bike.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Dynamics.Wheels;
using Updraft.Game.Vehicles.Model;
using static Updraft.Content.Vehicles.Bikes.BikeBodywork;

namespace Updraft.Content.Vehicles.Bikes;

/// <summary>The motorbikes.</summary>
static class BikeDesigns
{
    /// <summary>
    /// A Lean of 0.36 means a tangent of 0.36 / 0.64 = 0.5625, about 29 degrees.
    /// </summary>
    static readonly BikeDesign Sport = new()
    {
        Id = VehicleIds.Sport,
        Wheel = new(0.32f, 0.17f, Spokes: 3) { RimShare = 0.72f, SpokeShare = 0.25f, Rim = Coat.Secondary },
        HalfWheelbase = 0.76f,
        Bodywork = [Fairing, RacingTail],
        Handling = new()
        {
            TopSpeed = (100, 180),
            Punch = 1.7f,
            Gears = 6,
            Grip = 17,
            Looseness = 0.35f,
            SteeringLock = 31,
            SlideTurn = 0.55f,
        },
        Lean = 0.36f,
        Voice = EngineVoice.Motorcycle,
        Mass = 260,
        Health = 280,
    };

    /// <summary>
    /// Bodywork is replaced as a whole, so Sport's parts are listed again before the winglets.
    /// </summary>
    static readonly BikeDesign QuestSport = Sport with
    {
        Id = VehicleIds.QuestSport,
        Bodywork = [Fairing, RacingTail, Winglets],
        Health = 600,
        Paints = [VehicleColorIds.RedOdyssey],
    };

    static readonly BikeDesign Chopper = new()
    {
        Id = VehicleIds.Chopper,
        Wheel = new(0.35f, 0.2f, Spokes: 9) { RimShare = 0.68f, SpokeShare = 0.3f },
        HalfWheelbase = 0.98f,
        Bodywork = [Cruiser, BackRest],
        IsNaked = true,
        Handling = new() { TopSpeed = (80, 140), Punch = 0.7f, Grip = 13.5f, SteeringLock = 33 },
        Lean = 0.26f,
        Voice = EngineVoice.V8,
        Mass = 360,
        Health = 350,
    };

    /// <summary>
    /// Still naked and with Chopper's health, as neither is set here. The inner "with" likewise
    /// keeps whatever Chopper's handling has beyond these five values.
    /// </summary>
    static readonly BikeDesign CopBike = Chopper with
    {
        Id = VehicleIds.CopBike,
        Kindred = Kindred.Police,
        Wheel = new(0.33f, 0.19f),
        HalfWheelbase = 0.84f,
        Bodywork = [Cruiser, PatrolKit],
        Body = new(Palette.White),
        Accent = new(Palette.Navy),
        Handling = Chopper.Handling with { TopSpeed = (90, 160), Punch = 1.15f, Gears = 6, Grip = 15.5f, SteeringLock = 31 },
        Lean = 0.3f,
        Voice = EngineVoice.Motorcycle,
        Mass = 330,
    };

    public static readonly BikeDesign[] All = [Sport, QuestSport, Chopper, CopBike];
}
