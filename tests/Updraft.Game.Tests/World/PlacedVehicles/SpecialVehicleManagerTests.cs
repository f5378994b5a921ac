/*
 * Checks how the manager of placed vehicles lets go of tanks that are dead or outside the active
 * sectors. Three tanks are registered in a known order, made removable at the same moment, and
 * looked up by id after every frame, so that both the order and the spacing of the removals can be
 * read off.
 */
using NSubstitute;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Vehicles.Actors;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.World.PlacedVehicles;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Tests.World.PlacedVehicles;

public sealed class SpecialVehicleManagerTests
{
    [Fact]
    public void VehiclesOutsideTheActiveSectorsOrDeadGoOneAPassEveryOtherFrameInTheOrderTheyCame()
    {
        using var rig = new DriverRig(VehicleIds.Tank);
        var placed = rig.Bean<ISpecialVehicleManager>();
        VehicleStatus[] tanks = [rig.Vehicle, Place(30), Place(60)];
        rig.Wait(0.5f);
        Assert.All(tanks, tank => Assert.True(placed.IsContainsID(tank.VehicleID)));

        // The first two have left the active sectors; the third is dead where it stands.
        rig.Bean<ISectorManager>().IsInActiveSector(default).ReturnsForAnyArgs(call => call.Arg<Vector3>().Z > 50);
        // At z = 60 this tank still passes the test of z > 50, so its death alone can remove it.
        tanks[2].IsDead = true;
        List<(int Frame, int Tank)> removals = [];
        for (var frame = 0; frame < 8; frame++)
        {
            rig.Rig.Game.Frames(1);
            foreach (var (index, tank) in tanks.Index())
            {
                // Exists keeps a tank that is already gone from being recorded again in later
                // frames.
                if (!placed.IsContainsID(tank.VehicleID) && !removals.Exists(removal => removal.Tank == index))
                    removals.Add((frame, index));
            }
        }

        Assert.Equal([0, 1, 2], removals.Select(removal => removal.Tank));
        // Frames are counted from the first removal, because that may fall on either of two
        // frames: 0, 2, 4 and 1, 3, 5 both pass.
        Assert.Equal([2, 4], removals.Skip(1).Select(removal => removal.Frame - removals[0].Frame));

        VehicleStatus Place(float z)
        {
            var info = rig.Bean<IDatabaseManager>().GetInfo<VehicleInfo>(VehicleIds.Tank);
            var status = rig.Bean<VehicleServices>().CreateStatus(info, new Vector3(0, 0, z), Quaternion.Identity, new Random(1));
            placed.AddVehicleControl(status);
            return status;
        }
    }
}
