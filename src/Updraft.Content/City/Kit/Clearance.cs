/*
 * Decides whether something of a given radius may stand at a position, by testing it against
 * circles round places, gates and guard posts, and then against the footpaths.
 */
using Updraft.Content.City.Plan;

namespace Updraft.Content.City.Kit;

/// <summary>The ground that scattered trees and furniture must leave free.</summary>
static class Clearance
{
    const float Headroom = 3;
    /// <summary>
    /// Used as a radius, so a gate keeps a circle 14 across.
    /// </summary>
    const float GateWidth = 7;

    /// <summary>Where cars and swimmers leave the street or the sea for a yard.</summary>
    static readonly Place[] Gates =
    [
        Places.TutorialGate, Places.CarParkRamp, Places.GangYardGate, Places.DockGate, Places.PierGate, Places.MarketGate,
        Places.PoliceYard.Offset(0, 17), Places.FuelStation.Offset(0, -11), Places.Motel.Offset(0, 20),
        Places.BaseGate.Offset(0, -10), Places.AirfieldGate.Offset(0, -11), Places.Hospital.Offset(0, 16),
        .. Coast.Slipways,
    ];

    static readonly (Vector3 Center, float Radius)[] Circles =
    [
        .. Places.All.Select(named => (named.Place.Position, named.ClearRadius)),
        .. Gates.Select(gate => (gate.Position, GateWidth)),
        .. GuardPosts.All.Select(post => (post.Place.Position, 1.5f)),
    ];

    public static bool Allows(Vector3 position, float radius)
    {
        var point = position.OnPlan();
        foreach (var (center, clear) in Circles)
        {
            // Circles 3 or more above or below do not count. At a gate's own level, a radius of
            // 0.8 is refused nearer than 7 + 0.8 = 7.8 from its centre.
            if (MathF.Abs(center.Y - position.Y) < Headroom && Vector2.Distance(center.OnPlan(), point) < clear + radius)
                return false;
        }

        return Footpaths.All.All(path => path.DistanceTo(point) > radius);
    }
}
