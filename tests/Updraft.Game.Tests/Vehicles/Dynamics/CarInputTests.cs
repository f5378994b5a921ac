/*
 * Drives one sedan, shown afresh in the garage for each case, by its pedals, wheel and hand brake,
 * and reads back inputs, gears, engine pitch and tyre screech. The longer tests register an action
 * that sets the controls and steps the car. That action reads local variables, so a test changes
 * the driving between waits by assigning to them.
 */
using Updraft.Content.Vehicles;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Dynamics.Drivetrain;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Tests.Vehicles.Dynamics;

public sealed class CarInputTests : IDisposable
{
    readonly Garage garage = new();
    readonly ComplexCarPresenter presenter;
    readonly CarVehicleParent car;

    public CarInputTests()
    {
        presenter = garage.Show(VehiclePresenters.ComplexCar, Garage.StatusOf(VehicleIds.Sedan));
        car = presenter.GetCarVehicle();
    }

    public void Dispose() => garage.Dispose();

    /// <summary>
    /// The expected throttle is 0.6 of the input (1 gives 0.6, 0.005 gives 0.003). At speed 10 half
    /// a pull back already means full brake, and the hand brake comes on for parking or for a
    /// barely touched pedal at speed 3.
    /// </summary>
    [Theory]
    [InlineData(10, 1, false, 0.6f, 0, 0)]
    [InlineData(10, -0.5f, false, 0, 1, 0)]
    [InlineData(10, 0, false, 0, 0, 0)]
    [InlineData(3, 0.005f, false, 0.003f, 0, 1)]
    [InlineData(10, 1, true, 0, 0, 1)]
    public void OneAxisWorksThrottleBrakeAndHandBrake(
        float speed, float input, bool parking, float throttle, float brake, float handBrake)
    {
        presenter.PresenterBody.Velocity = Vector3.Forward * speed;
        // This step runs between the new speed and the pedal, so the car has processed the speed
        // before SetAccel shares out the axis.
        car.FixedUpdateProcess();

        car.SetAccel(input, parking);

        Assert.Equal(throttle, car.AccelInput, 0.005f);
        Assert.Equal((brake, handBrake), (car.BrakeInput, car.EbrakeInput));
    }

    [Fact]
    public void TheHandBrakeOfAStandingCarWaitsForAPedal()
    {
        car.SetEbrake(1);
        // Letting go does not release it while the car stands; the accelerator below does.
        car.SetEbrake(0);
        Assert.Equal(1, car.EbrakeInput);

        car.SetAccel(1);
        Assert.Equal(0, car.EbrakeInput);
    }

    [Fact]
    public void TheRevsDropWithEachGearAndOnlyHardBrakingScreeches()
    {
        var (throttle, revs) = (1f, new List<(int Gear, float Pitch)>());
        Stepper.Run(() =>
        {
            car.SetAccel(throttle);
            car.FixedUpdateProcess();
            revs.Add((car.GetCurrentGear(), car.GetTargetEnginePitch()));
        });
        garage.Game.Wait(6);

        // Groups come in the order in which their gears first appear, and the pitches within each
        // stay in step order, so First, Last and ElementAt follow time.
        var gears = revs.GroupBy(step => step.Gear, step => step.Pitch).ToList();
        Assert.Equal([2, 3, 4, 5], gears.Take(4).Select(gear => gear.Key));
        // The eleventh step of a gear is compared, not its first, which leaves the revs time to
        // fall after the shift. If a gear ends at pitch 1, the next must be below 0.85 by then.
        Assert.All(gears.Take(3).Zip(gears.Skip(1)), pair => Assert.True(pair.Second.ElementAt(10) < pair.First.Last() * 0.85f));
        Assert.All(gears.Take(3), gear => Assert.True(gear.Last() > gear.ElementAt(10) * 1.2f));
        Assert.Equal(0, car.GetWheelScreechAmount(), 0.02f);

        // The running action picks this up at its next step, turning full throttle into full
        // braking.
        throttle = -1;
        garage.Game.Wait(0.2f);
        Assert.True(car.GetWheelScreechAmount() > 0.5f);
    }

    [Fact]
    public void TheTyresScreechInASlideAndNotInABend()
    {
        var (steer, handBrake, screech) = (0f, 0f, 0f);
        Stepper.Run(() =>
        {
            car.SetAccel(handBrake > 0 ? 0 : 1);
            car.SetSteer(steer);
            // The hand brake is set after the accelerator, because SetAccel changes the hand brake
            // as well.
            car.SetEbrake(handBrake);
            car.FixedUpdateProcess();
            screech = MathF.Max(screech, car.GetWheelScreechAmount());
        });
        garage.Game.Wait(3);
        steer = 0.3f;
        // Clears whatever the tyres did while pulling away, so that the next second measures the
        // bend alone.
        screech = 0;
        garage.Game.Wait(1);
        Assert.InRange(screech, 0, 0.1f);

        (steer, handBrake) = (1, 1);
        garage.Game.Wait(1);
        // No reset is needed before the slide: the bend left at most 0.1, so more than 0.5 must
        // come from the slide.
        Assert.True(screech > 0.5f, $"a slide screeches at {screech}");
    }

    /// <summary>Its springs must not push where its wheels last touched, far behind it, which would throw it about.</summary>
    [Theory, InlineData(40, 0), InlineData(0, -60)]
    public void ACarMovedFarInOneStepLandsOnItsWheels(float across, float ahead)
    {
        var (lowest, fastestSpin) = (1f, 0f);
        Stepper.Run(() =>
        {
            car.FixedUpdateProcess();
            lowest = MathF.Min(lowest, presenter.PresenterBody.Transform.Up.Y);
            fastestSpin = MathF.Max(fastestSpin, presenter.PresenterBody.AngularVelocity.Length());
        });
        // Lets the car settle on its springs. The extremes are then reset so that they cover the
        // jump alone.
        garage.Game.Wait(2);

        (lowest, fastestSpin) = (1, 0);
        presenter.PresenterBody.Transform.Position += new Vector3(across, 0, ahead);
        garage.Game.Wait(4);
        // An upward component of 0.95 is a tilt of about 18 degrees.
        Assert.True(lowest > 0.95f && fastestSpin < 1, $"it to stay level, not tilt to {lowest} or spin at {fastestSpin}");
        Assert.Equal(4, car.GroundedWheels);
    }
}
