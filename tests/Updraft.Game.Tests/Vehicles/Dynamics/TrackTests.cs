/*
 * Drives a tank forwards and backwards and compares the ground it covers with the scroll of its
 * tread texture. An action at each physics step drives the tank and adds up the change in texture
 * offset. The comparison covers one second, after three in which the tank gets going.
 */
using Updraft.Content.Vehicles;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Vehicles.Dynamics;

public sealed class TrackTests
{
    /// <summary>The tread's pattern repeats every 1.6 m of the belt.</summary>
    const float TreadsPerMetre = 0.625f;

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheTreadKeepsPaceWithTheGround(float throttle)
    {
        using var garage = new Garage();
        var presenter = garage.Show(VehiclePresenters.Tank, Garage.StatusOf(VehicleIds.Tank));
        var tank = presenter.GetCarVehicle();
        var belts = presenter.GetRootSceneObject().FindAllInChildren<SkinnedMeshRenderer>().Single();
        var (scroll, lastOffset) = (0f, 0f);
        Stepper.Run(() =>
        {
            tank.SetAccel(throttle);
            tank.FixedUpdateProcess();
            var offset = belts.Parameter(MaterialKey.UvOffsetX, Vector4.Zero).X;
            // The offset wraps round at 1, so the change is brought into the range -0.5 to 0.5:
            // from 0.95 to 0.05 gives 0.6 - 0.5 = 0.1, not -0.9. This holds while the belt moves
            // less than half a pattern in a step.
            scroll += (offset - lastOffset + 1.5f) % 1 - 0.5f;
            lastOffset = offset;
        });
        garage.Game.Wait(3);

        var (start, treadStart) = (presenter.GetPosition(), scroll);
        garage.Game.Wait(1);
        // Signed along the tank's nose, so reversing gives a negative distance that must match a
        // negative scroll.
        var travel = Vector3.Dot(presenter.GetPosition() - start, presenter.GetRotation() * Vector3.Forward);

        Assert.True(MathF.Abs(travel) > 3, $"it drove {travel} m");
        // A tenth of the expected scroll is allowed: 4 m means 2.5 patterns, give or take 0.25.
        Assert.Equal(travel * TreadsPerMetre, scroll - treadStart, MathF.Abs(travel) * TreadsPerMetre * 0.1f);
    }
}
