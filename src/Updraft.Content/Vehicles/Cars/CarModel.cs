/*
 * Turns a CarDesign into meshes and builds cars from them. The constructor does the costly
 * modelling once; CarDesign holds the model lazily, so this waits until the first car is
 * assembled. Assemble then runs for each copy, adding the shared meshes, wheels, seats, doors and
 * colliders to the root it is given and tying them together in a CarModelHelper. The right-hand
 * side is the one modelled, and the left is mirrored from it.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Dynamics.Handling;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>The meshes of one kind of car, modelled once, and the way each copy is put together from them.</summary>
sealed class CarModel
{
    /// <summary>The lowest that a driven car's colliders reach, which clears a kerb.</summary>
    const float GroundClearance = 0.26f;

    static readonly Mesh SteeringWheel = MeshBuilder.Model(wheel =>
        wheel.With(Coat.Shadow).Smoothed().Torus(Vector3.Zero, 0.17f, 0.02f, sides: 10, sectionSides: 4)
            .Box(Vector3.Zero, new(0.32f, 0.025f, 0.06f)).Cylinder(Vector3.Down * 0.25f, 0.03f, 0.25f, sides: 4));

    readonly CarDesign design;
    readonly CarShape shape;
    readonly Mesh shell;
    readonly Mesh glass;
    readonly Mesh interior;
    readonly Mesh wheel;
    readonly Mesh brakeLights;
    /// <summary>
    /// Both doors are stored with the hinge at their own origin, so turning the part swings the
    /// door.
    /// </summary>
    readonly (Mesh Panel, Mesh Glass) leftDoor;
    readonly (Mesh Panel, Mesh Glass) rightDoor;

    public CarModel(CarDesign design)
    {
        (this.design, shape) = (design, design.Shape);
        var (body, cabin, fascias) = (new LowerBody(design), new Cabin(design), new Fascias(design));
        var (outside, panes, inside) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        body.DrawShell(outside);
        cabin.DrawShell(outside, panes, inside);
        cabin.DrawSeats(inside);
        fascias.Draw(outside);
        Undercarriage.Draw(outside, design);
        foreach (var extra in design.Extras)
        {
            // Push confines what an extra sets on the builder to that extra, so the next one
            // starts afresh.
            using (outside.Push())
                extra(outside, shape);
        }

        (shell, glass, interior) = (outside.Build(), panes.Build(), inside.Build());
        (wheel, brakeLights) = (shape.Wheel.Model(), fascias.BrakeLights());

        var (door, doorPane) = (new MeshBuilder(), new MeshBuilder());
        body.DrawDoor(door);
        cabin.DrawDoor(door, doorPane);
        // One right-hand door serves both sides; -1 mirrors it for the left, which is the
        // driver's.
        leftDoor = (OnHinge(door.Build(), -1), OnHinge(doorPane.Build(), -1));
        rightDoor = (OnHinge(door.Build(), 1), OnHinge(doorPane.Build(), 1));
    }

    public void Assemble(SceneObject root)
    {
        root.Layer = Layers.Vehicle;
        root.Show(shell);
        root.ShowDetail(interior);
        root.ShowGlass(glass);

        // Puts the tyre's outer face 2 cm beyond the flank: on the roadster (1.92 - 0.3) / 2 +
        // 0.02 is 0.83, and half the tyre more is 0.98 against a half width of 0.96.
        var halfTrack = (shape.Width - shape.Wheel.Width) / 2 + 0.02f;
        var gear = new RunningGear(root, design.Handling, shape.Wheel.Radius, wheel,
            RunningGear.Corners(halfTrack, shape.Axles.Front, shape.Axles.Rear));
        // The initialiser runs from top to bottom, and the order matters: AllColliders, AllRouters
        // and AllRenderers search the root, so they must follow the lines that add the seats,
        // lights and hulls.
        root.Add(new CarModelHelper
        {
            Vehicle = root.Add(gear.Driver(AddSteeringWheel(root))),
            Seats = [AddSeat(root, SitPosition.Driver, -1, leftDoor), AddSeat(root, SitPosition.FirstPassenger, 1, rightDoor)],
            BackLights = root.AddBrakeLights(brakeLights),
            Beacons = design.Kindred == Kindred.Police ? Beacons.AddTo(root, CarExtras.LightBarLamp(shape), glareWidth: 2.2f) : null,
            SimpleBody = AddHull(root, "SimpleBody", 0.02f, ContactMaterial.Default),
            ComplexBody = AddHull(root, "ComplexBody", MathF.Max(shape.Sill, GroundClearance), Hulls.Slippery),
            WayPointDetector = root.Point("WayPointDetector", new(0, 0.3f, shape.Axles.Front)),
            DamageParticlePoint =
                root.Point("DamageParticlePoint", new(0, shape.BeltAt(shape.Cowl), (shape.Cowl + shape.Nose) / 2)),
            AllColliders = root.AllColliders(),
            CollisionEnterRouters = root.AllRouters(),
            ColorizedParts = root.AllRenderers(),
        });
    }

    /// <summary>
    /// Moves the hinge to the origin first and mirrors after. In the other order the left door
    /// would be shifted the wrong way and end up far from its hinge.
    /// </summary>
    Mesh OnHinge(Mesh rightHand, float side) =>
        Mesh.Combine([(rightHand, Matrix4x4.CreateTranslation(-shape.Hinge) * Matrix4x4.CreateScale(side, 1, 1))]);

    RotationPart AddSteeringWheel(SceneObject root)
    {
        // Seat is the right-hand one, so its x is negated for the driver. The hand's own x is
        // dropped to centre the wheel before him.
        var hub = shape.Seat with { X = -shape.Seat.X } + Seating.Car.Hand with { X = 0 };
        var part = root.AddChild("SteeringWheel", hub, Rotations.Euler(-68, 0, 0));
        part.ShowDetail(SteeringWheel);
        return new RotationPart(part.Transform, new(-120, 120));
    }

    VehicleSit AddSeat(SceneObject root, SitPosition place, float side, (Mesh Panel, Mesh Glass) meshes)
    {
        // Places are given for the right-hand side, and this turns them to the left when side is
        // -1. On the saloon the driver's door point goes from x 1.39 to -1.39.
        var mirror = new Vector3(side, 1, 1);
        var door = root.AddChild($"{place}Door", shape.Hinge * mirror);
        door.Show(meshes.Panel);
        // An open car has no glass above the belt but its windscreen, so its door pane is left
        // unshown.
        if (!shape.IsOpen)
            door.ShowGlass(meshes.Glass);
        var doorPoint = shape.Seat.Flat() + CarDesign.DoorReach;
        return Seating.Car.AddTo(root, place, shape.Seat * mirror, doorPoint * mirror, door.Transform);
    }

    /// <summary>
    /// Called twice for two hulls of one outline that differ in underside and material. The complex
    /// one starts at the sill or at GroundClearance, whichever is higher: 0.26 on the saloon, whose
    /// sill is 0.23, but 0.44 on the utility.
    /// </summary>
    VehiclePart AddHull(SceneObject root, string name, float bottom, ContactMaterial material)
    {
        var (belt, top) = (shape.BeltAt(shape.Cowl), shape.Roof + CarShape.RoofCrown);
        // The cabin's side view as four corners: windscreen foot and top, then last pillar top and
        // foot. Both feet use the belt's height at the cowl, so the cabin sits level on the sled.
        var cabin = Hulls.Prism(
            shape.RoofHalfWidth, material, new(shape.Cowl, belt), new(shape.Pillars[0].Top, top), new(shape.Pillars[^1].Top, top),
                new(shape.Deck, belt));
        return root.AddHull(name, Hulls.Sled(shape.Width / 2, shape.Nose, bottom, belt, material), cabin);
    }
}
