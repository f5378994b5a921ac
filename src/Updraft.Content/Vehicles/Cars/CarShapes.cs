/*
 * Holds the measurements from which CarShape works out doors, arches, seats and glass, and by
 * which CarModel and CarExtras place their parts. Belt must run from tail to nose and Pillars from
 * the windscreen back, because CarShape reads the ends of both by position, and the door needs at
 * least two pillars. Each belt is centred, with nose and tail equally far from zero, and has a
 * point at the foot of the windscreen. Estate copies Saloon, so it must stand below it.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Game.Vehicles.Dynamics.Wheels;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>The outlines of the cars.</summary>
static class CarShapes
{
    /// <summary>
    /// The door's front edge is held back by the wheel arch, not the windscreen: 1.4 - 0.425 - 0.04
    /// is 0.935, just short of the cowl at 0.95.
    /// </summary>
    public static readonly CarShape Saloon = new()
    {
        Width = 1.86f,
        Belt = [(-2.25f, 0.88f), (-2.13f, 0.99f), (-1.55f, 1.01f), (0.95f, 0.97f), (1.83f, 0.89f), (2.13f, 0.82f),
            (2.25f, 0.73f)],
        Sill = 0.23f,
        Roof = 1.45f,
        Pillars = [(0.95f, 0.3f), (-0.3f, -0.34f), (-1.55f, -1.02f)],
        Axles = (1.4f, -1.33f),
        Wheel = new(0.35f),
        Cushion = 0.45f,
    };

    /// <summary>
    /// Width, sill and cushion stay the saloon's. The fourth pillar adds a side window behind the
    /// rear door and carries the roof back almost to the tail.
    /// </summary>
    public static readonly CarShape Estate = Saloon with
    {
        Belt = [(-2.35f, 0.92f), (-2.3f, 1), (0.95f, 0.97f), (1.93f, 0.9f), (2.23f, 0.84f), (2.35f, 0.75f)],
        Roof = 1.48f,
        Pillars = [(0.95f, 0.34f), (-0.3f, -0.32f), (-1.25f, -1.2f), (-2.3f, -1.98f)],
        Axles = (1.48f, -1.4f),
        Wheel = new(0.35f, Spokes: 7),
        EndShare = 0.85f,
    };

    public static readonly CarShape Hatchback = new()
    {
        Width = 1.72f,
        Belt = [(-1.72f, 0.85f), (-1.63f, 1), (0.8f, 0.97f), (1.3f, 0.91f), (1.6f, 0.82f), (1.72f, 0.7f)],
        Sill = 0.22f,
        Roof = 1.49f,
        Pillars = [(0.8f, 0.32f), (-0.5f, -0.5f), (-1.63f, -1.25f)],
        Axles = (1.1f, -1.1f),
        Wheel = new(0.31f, 0.2f, Spokes: 4) { Rim = new(Palette.White), SpokeShare = 0.65f },
        Cushion = 0.47f,
        RoofShare = 0.78f,
        EndShare = 0.78f,
    };

    /// <summary>
    /// The last two pillars stand upright and close together, since nothing rises there. They still
    /// count: the third sets the deck at -0.85, where the roll hoops stand, and Roof sets the
    /// height of the windscreen and of the cabin's collider.
    /// </summary>
    public static readonly CarShape Spider = new()
    {
        Width = 1.92f,
        Belt =
        [
            (-2.1f, 0.8f), (-1.98f, 0.9f), (-1.3f, 0.93f), (-0.5f, 0.82f), (0.5f, 0.83f), (1.3f, 0.85f), (1.72f, 0.77f),
            (1.98f, 0.65f), (2.1f, 0.54f),
        ],
        Sill = 0.17f,
        Roof = 1.2f,
        Pillars = [(0.5f, 0.02f), (-0.72f, -0.72f), (-0.85f, -0.85f)],
        Axles = (1.27f, -1.27f),
        Wheel = new(0.34f, 0.3f, Spokes: 6) { RimShare = 0.74f, SpokeShare = 0.3f },
        Cushion = 0.38f,
        EndShare = 0.76f,
        IsOpen = true,
    };

    /// <summary>
    /// The last pillar's foot is a metre behind its top, which gives the long sloping back.
    /// </summary>
    public static readonly CarShape Fastback = new()
    {
        Width = 2,
        Belt = [(-2.4f, 0.96f), (-2.28f, 1.01f), (-1.4f, 1.03f), (-0.6f, 0.95f), (0.62f, 0.96f), (2.28f, 0.9f), (2.4f, 0.84f)],
        Sill = 0.21f,
        Roof = 1.36f,
        Pillars = [(0.62f, 0.05f), (-0.65f, -0.62f), (-1.95f, -0.95f)],
        Axles = (1.5f, -1.38f),
        Wheel = new(0.37f, 0.32f) { RimShare = 0.68f, SpokeShare = 0.35f },
        Cushion = 0.39f,
        EndShare = 0.9f,
        QuarterPanel = 0.3f,
    };

    /// <summary>
    /// The sill of 0.44 is above CarModel's ground clearance, so the collider follows the sill
    /// itself.
    /// </summary>
    public static readonly CarShape Utility = new()
    {
        Width = 1.96f,
        Belt = [(-2.1f, 1.22f), (-2.05f, 1.28f), (0.8f, 1.28f), (1.98f, 1.2f), (2.1f, 1.12f)],
        Sill = 0.44f,
        Roof = 1.86f,
        Pillars = [(0.8f, 0.55f), (-0.4f, -0.4f), (-1.25f, -1.25f), (-2.05f, -1.96f)],
        Axles = (1.38f, -1.25f),
        Wheel = new(0.44f, 0.32f, Spokes: 6) { RimShare = 0.55f, SpokeShare = 0.6f },
        Cushion = 0.78f,
        RoofShare = 0.82f,
        EndShare = 0.92f,
    };

    /// <summary>
    /// The cabin ends at -0.85 and the tail is at -2.7, which leaves 1.85 m for the load bed.
    /// </summary>
    public static readonly CarShape Pickup = new()
    {
        Width = 2.16f,
        Belt = [(-2.7f, 1.3f), (-2.62f, 1.36f), (1.15f, 1.36f), (2.55f, 1.3f), (2.7f, 1.2f)],
        Sill = 0.44f,
        Roof = 1.88f,
        Pillars = [(1.15f, 0.65f), (-0.1f, -0.1f), (-0.85f, -0.72f)],
        Axles = (1.78f, -1.62f),
        Wheel = new(0.47f, 0.36f, Spokes: 8) { RimShare = 0.58f, Rim = Coat.Steel },
        Cushion = 0.82f,
        RoofShare = 0.78f,
        EndShare = 0.92f,
    };

    /// <summary>
    /// Shared by the van and the ambulance. The windscreen's foot at 1.6 is almost over the front
    /// axle, so the arch sets the door's front edge at 1.62 - 0.445 - 0.04, or 1.135. Signwriting
    /// relies on the windowless side between the last two pillars.
    /// </summary>
    public static readonly CarShape PanelVan = new()
    {
        Width = 2.04f,
        Belt = [(-2.45f, 1.2f), (-2.43f, 1.24f), (1.6f, 1.22f), (2.1f, 1.08f), (2.34f, 0.98f), (2.45f, 0.86f)],
        Sill = 0.28f,
        Roof = 2.08f,
        Pillars = [(1.6f, 0.92f), (0.2f, 0.2f), (-2.43f, -2.36f)],
        Axles = (1.62f, -1.45f),
        Wheel = new(0.37f, 0.26f, Spokes: 8) { RimShare = 0.58f, SpokeShare = 0.7f },
        Cushion = 0.8f,
        RoofShare = 0.82f,
        EndShare = 0.9f,
        IsPanelled = true,
    };
}
