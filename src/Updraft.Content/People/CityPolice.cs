using Updraft.Game.Core.Keys;
using Updraft.Game.World.Police;

namespace Updraft.Content.People;

/// <summary>The city's police: what they mind, and whom they send.</summary>
public static class CityPolice
{
    /// <summary>
    /// A killing in a quiet street falls short of the first star, and one before an officer's eyes earns it. From there it
    /// takes about three officers to reach the second star, and some twenty-five to reach the fifth.
    /// </summary>
    public static readonly PoliceSettings Settings = new()
    {
        CriminalCurve = Curve.Through((0, 0), (100, 1), (450, 2), (1200, 3), (2400, 4), (4000, 5)),
        CriminalActions =
        [
            // Points, and their multipliers with an officer near and with an officer as the victim.
            new(Criminal.RangeHitEmpty, 1, 2, 1),
            new(Criminal.MeleeHitCar, 2, 2, 3),
            new(Criminal.RangeHitCar, 1, 2, 3),
            new(Criminal.KnockCarOnCar, 3, 3, 4),
            new(Criminal.RangeHitNPC, 3, 2, 2),
            new(Criminal.MeleeHitNPC, 6, 2, 2),
            new(Criminal.KnockNPCOnCar, 15, 2, 3),
            new(Criminal.KillNPC, 60, 2, 2),
            new(Criminal.KillCar, 85, 2, 3),
        ],
        BattlefieldRangeCurve = Curve.Through((0, 0), (1, 10), (5, 20)),
        SearchPlayerColor = Palette.Blue.WithAlpha(0.25f),
        CopSpawnByStarsPercentage = Curve.Through((0, 0.12f), (1, 0.3f), (3, 0.5f), (5, 0.65f)),

        // Walkers outnumber cars, and at equal odds would take every place in the chase before a siren was heard.
        OnFootShare = 0.2f,
        CopSpawnSetInfoList =
        [
            new(Stars: 0, PedestrianSpawnSetIds.CopDefault, TrafficSpawnSetIds.CopDefault),
            new(Stars: 2, PedestrianSpawnSetIds.CopAlarm1, TrafficSpawnSetIds.CopAlarm1),
            new(Stars: 3, PedestrianSpawnSetIds.CopAlarm2, TrafficSpawnSetIds.CopAlarm2),
            new(Stars: 5, PedestrianSpawnSetIds.CopAlarm3, TrafficSpawnSetIds.CopAlarm3),
        ],
        PoliceVehicleName = [VehicleIds.Police, VehicleIds.Police, VehicleIds.OffroaderWithLights],
        // Patrols from afar bring patrolmen; the armed squads come with the stars, among the traffic and the crowd.
        PoliceNPCName = [NpcIds.Police1Weak, NpcIds.Police2Weak],
    };
}
