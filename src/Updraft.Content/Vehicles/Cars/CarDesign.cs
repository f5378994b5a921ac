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
    /// <summary>From the seat out to where one stands to open its door.</summary>
    public const float DoorReach = 1.05f;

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
        var seats = new SeatControllers(SeatClips.InCarWithDoorAt(new(-DoorReach, -Shape.Cushion, 0)));
        return Describe(new Template(Id, root => model.Value.Assemble(root)), seats) with { DamagePlayerByProbability = true };
    }
}
