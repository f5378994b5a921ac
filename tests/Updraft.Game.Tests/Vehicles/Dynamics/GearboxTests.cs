/*
 * Puts a manual gearbox in a given gear, shifts it once by hand and checks the index of the gear
 * it ends in.
 */
using Updraft.Game.Vehicles.Dynamics.Drivetrain;

namespace Updraft.Game.Tests.Vehicles.Dynamics;

public sealed class GearboxTests
{
    /// <summary>
    /// Ratios -3, 0, 3 and 2 put reverse at index 0 and neutral at 1. Skipping neutral therefore
    /// leads from 0 to 2 and from 2 to 0, while a shift up from 3, the last, stays there.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1)]
    [InlineData(true, 0, 1, 2)]
    [InlineData(true, 2, -1, 0)]
    [InlineData(true, 3, 1, 3)]
    public void AShiftByHandStopsAtNeutralUnlessToldToSkipIt(bool skipsNeutral, int from, int direction, int expected)
    {
        var gearbox = new GearboxTransmission
        {
            Gears = Gear.CalculateRpmRanges(7000, -3, 0, 3, 2),
            OutputDrives = [new DriveForce()],
            StartGear = 0,
            Automatic = false,
            SkipNeutral = skipsNeutral,
        };
        gearbox.ShiftToGear(from);

        gearbox.Shift(direction);

        Assert.Equal(expected, gearbox.CurrentGear);
    }
}
