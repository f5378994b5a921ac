/*
 * Holds the data that road vehicles have in common and turns it into a CarInfo. A derived design
 * supplies its dimensions and implements ToInfo, for which Describe fills in the shared record
 * from a model and a set of seat animators. Sensor boxes are worked out from the dimensions, and
 * engine sounds from the voice and the number of gears.
 */
using Updraft.Content.Characters.Controllers;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.AiCars;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>What the design of every car, motorbike and tank has, and the record that the rules get from it.</summary>
abstract record RoadVehicle
{
    public required string Id { get; init; }
    public required Handling Handling { get; init; }
    public required EngineVoice Voice { get; init; }

    /// <summary>In kilograms.</summary>
    public required float Mass { get; init; }

    public required int Health { get; init; }
    public string[] Paints { get; init; } = VehiclePaints.Everyday;
    /// <summary>
    /// Police alone selects the police behaviour in traffic; every other value, None included,
    /// gives CowardCar.
    /// </summary>
    public Kindred Kindred { get; init; } = Kindred.None;

    protected abstract Vector3 Dimensions { get; }

    public abstract CarInfo ToInfo();

    protected CarInfo Describe(Template model, SeatControllers seats)
    {
        var (side, nose) = (Dimensions.X / 2, Dimensions.Z / 2);
        // Offsets count from the vehicle's middle. At 1.8 wide and 4.4 long the corner is (1, 0.9,
        // 3.1), and with a half depth of 0.7 its box starts 0.2 ahead of the nose, as both forward
        // boxes do.
        var corner = new Vector3(side + 0.1f, 0.9f, nose + 0.9f);
        return new CarInfo
        {
            VehicleName = Id,
            Kindred = Kindred,
            Model = model,
            DestroyedModel = Wreckage.Of(model, Dimensions),
            VehicleDimensions = Dimensions,
            Mass = Mass,
            DefaultHealth = Health,
            MinSpeedLimit = Handling.TopSpeed.Unskilled,
            MaxSpeedLimit = Handling.TopSpeed.Skilled,
            VehicleColors = Paints,
            DamageEffectParametrs = VehicleCatalogue.Damage,
            GotoVehiclePlayerAnimator = seats.PlayerEntering,
            InVehiclePlayerAnimator = seats.PlayerSeated,
            DefaultInVehicleNPCAnimator = seats.NpcSeated,
            FullStopForwardSensorOffset = new(0, 0.9f, nose + 1.2f),
            FullStopForwardSensorHalfExtends = new(side * 0.9f, 0.6f, 1),
            FullStopLeftSensorOffset = corner with { X = -corner.X },
            FullStopLeftSensorHalfExtends = new(0.25f, 0.6f, 0.7f),
            FullStopRightSensorOffset = corner,
            FullStopRightSensorHalfExtends = new(0.25f, 0.6f, 0.7f),
            DecelerationForwardSensorOffset = new(0, 0.9f, nose + 4.7f),
            DecelerationForwardSensorHalfExtends = new(side * 0.9f, 0.6f, 4.5f),

            // It turns early and briskly, or its nose would swing over the centre line and stop for the oncoming queue.
            RotationSpeed = 7,
            CheckPointDetectionRadius = 3.6f,
            RearOffset = nose * 0.6f,
            Compression = Handling.Rest,
            PreferedBehaviourType = Kindred == Kindred.Police ? CarBehaviourType.PoliceCar : CarBehaviourType.CowardCar,

            // Reverse and neutral sound like first gear.
            GearSoundSettings = [GearSound(1), GearSound(1), .. Enumerable.Range(1, Handling.Gears).Select(GearSound)],
            TrafficEngineSound = EngineSound("Traffic"),
            BrakeSound = SoundType.CarBrake,
        };
    }

    /// <summary>
    /// The list built from this must line up with the gears in RunningGear.Engine, which also start
    /// with reverse and neutral: five gears make seven entries, G1, G1, G1, G2 and on to G5.
    /// </summary>
    GearEngineSoundSettings GearSound(int gear) => new()
    {
        Sound = EngineSound($"G{gear}"),
        PitchMin = 0.55f,
        PitchMax = 1.5f,
        PitchChangeSpeed = 10,
        PitchCurve = Curve.Linear(0, 0, 0.85f, 1),
    };

    /// <summary>
    /// The voice's number is part of the path, so renumbering EngineVoice changes which sounds are
    /// asked for: V8 in second gear gives Car/Engine/Variant3/G2.
    /// </summary>
    string EngineSound(string kind) => $"Car/Engine/Variant{(int)Voice}/{kind}";
}
