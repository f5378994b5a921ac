/*
 * Fixed rectangles, given as west, south, east and north edges, that other classes turn into land,
 * blocks and driving ground. CityPlan lays both pier plots as kerb-high blocks, and Coast makes
 * quays of the dock apron and the wharves, so resizing one reshapes the land too. Neighbours share
 * edges, which must move together.
 */
namespace Updraft.Content.City.Plan;

/// <summary>The named stretches of ground outside the street grid.</summary>
public static class Grounds
{
    /// <summary>
    /// Measured from the ground, not from zero: Places.Roof adds it to the pavement at 5.12, which
    /// gives 33.12.
    /// </summary>
    public const float CarParkHeight = 28;
    public const float HospitalHeight = 21;

    public static readonly Plot Beach = new(-468, -300, -418, 240);
    public static readonly Plot PierWalk = new(-520, 6, -418, 18);
    public static readonly Plot PierHead = new(-568, -14, -520, 38);
    public static readonly Plot DockApron = new(-60, -376, 224, -320);
    public static readonly Plot CargoWharf = new(150, -470, 224, -376);
    public static readonly Plot FishWharf = new(10, -450, 50, -376);
    public static readonly Plot Base = new(350, 116, 470, 276);
    public static readonly Plot BaseDrive = new(388, 98, 400, 116);
    public static readonly Plot Apron = new(350, -250, 470, -96);
    public static readonly Plot ApronDrive = new(430, -96, 442, -74);
    public static readonly Plot Runway = new(491, -320, 519, 190);
    /// <summary>
    /// Has to stand above Yards, which copies these in while static fields initialise in textual
    /// order.
    /// </summary>
    public static readonly IReadOnlyList<Plot> Taxiways = [new(470, -246, 491, -228), new(470, -122, 491, -104)];

    /// <summary>Paved ground beside the streets that cars are meant to use.</summary>
    public static readonly IReadOnlyList<Plot> Yards =
        [DockApron, CargoWharf, FishWharf, Base, BaseDrive, Apron, ApronDrive, Runway, .. Taxiways];
}
