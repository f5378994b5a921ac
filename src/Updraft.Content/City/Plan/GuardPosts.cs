/*
 * Pairs each watch spot with the NPC ids that may fill it. Positions are offsets from named
 * Places, in metres to the right and ahead of the way the place faces, so moving or turning a
 * place carries its guards along. The id arrays stand above All because static fields initialise
 * in textual order and All stores references to them.
 */
using Updraft.Game.Core.Keys;

namespace Updraft.Content.City.Plan;

/// <summary>Where police, gang members and soldiers stand watch.</summary>
public static class GuardPosts
{
    static readonly string[] Police = [NpcIds.Police1Weak, NpcIds.Police2Weak];
    static readonly string[] Gang = [NpcIds.BlackGangster1, NpcIds.BlackGangster2];
    static readonly string[] Soldiers = [NpcIds.Soldier1, NpcIds.Soldier2];
    static readonly string[] HeavySoldiers = [NpcIds.SoldierWithLauncher];

    /// <summary>
    /// Offset keeps the heading and Turned adds to it. GangYardGate at (120, -232) faces south, so
    /// Offset(-5, 5) gives (125, -237), and Turned(180) makes that guard look north, back to the
    /// gate.
    /// </summary>
    public static readonly IReadOnlyList<GuardPost> All =
    [
        new(Places.PoliceStation.Offset(-5, -3), Police),
        new(Places.PoliceStation.Offset(5, -3), Police),
        new(Places.TownHall.Offset(5, -1), Police),

        new(Places.GangYardGate.Offset(-5, 5).Turned(180), Gang),
        new(Places.GangYardGate.Offset(5, 5).Turned(180), Gang),
        new(Places.GangYard.Offset(-12, 4).Turned(60), Gang),
        new(Places.GangYard.Offset(-10, -9).Turned(30), Gang),
        new(Places.GangYard.Offset(12, 6).Turned(-70), Gang),
        new(Places.GangYard.Offset(9, -11).Turned(-20), Gang),

        new(Places.BaseGate.Offset(-4, 13).Turned(180), Soldiers),
        new(Places.BaseGate.Offset(4, 13).Turned(180), Soldiers),
        new(Places.ParadeGround.Offset(-10, 4), Soldiers),
        new(Places.ParadeGround.Offset(10, 4), Soldiers),
        new(Places.Barracks.Offset(2, 0), Soldiers),
        new(Places.TankYard.Offset(8, 2), Soldiers),
        new(Places.Helipad.Offset(9, 8), Soldiers),
        new(Places.Helipad.Offset(-9, 8), HeavySoldiers),
    ];
}

/// <summary>A place to stand, and the kinds of people who may stand there.</summary>
public sealed record GuardPost(Place Place, IReadOnlyList<string> NpcIds);
