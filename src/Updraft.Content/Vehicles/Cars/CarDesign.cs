using Updraft.Content.Characters.Clips;
using Updraft.Content.Characters.Controllers;
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>One kind of car: an outline, its paintwork and fittings, and how it drives.</summary>
sealed record CarDesign : RoadVehicle
{
    /// <summary>From the right-hand seat to where one stands to open its door: behind the door's edge, clear of its swing.</summary>
    public static readonly Vector3 DoorReach = new(1, 0, -0.5f);

    public required CarShape Shape { get; init; }
    public Coat Body { get; init; } = Coat.Primary;

    // Each of these is the body's colour unless it is given.
    public Coat? Roof { get; init; }
    public Coat? Doors { get; init; }
    public Coat? SideStripe { get; init; }
    public Coat? CentreStripe { get; init; }

    public Coat Bumpers { get; init; } = Coat.Plastic;
    public Color Upholstery { get; init; } = Palette.Slate;
    public bool HasRoundLamps { get; init; }

    /// <summary>From <see cref="CarExtras"/>.</summary>
    public Action<MeshBuilder, CarShape>[] Extras { get; init; } = [];

    protected override Vector3 Dimensions => new(Shape.Width, Shape.Roof + CarShape.RoofCrown, Shape.Nose - Shape.Tail);

    public override CarInfo ToInfo()
    {
        var model = new Lazy<CarModel>(() => new CarModel(this));
        var seats = new SeatControllers(SeatClips.InCarWithDoorAt(new(-DoorReach.X, -Shape.Cushion, DoorReach.Z)));
        return Describe(new Template(Id, root => model.Value.Assemble(root)), seats) with { DamagePlayerByProbability = true };
    }
}
