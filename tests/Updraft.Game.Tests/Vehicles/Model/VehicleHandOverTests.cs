/*
 * Checks what a vehicle's status carries while presenters come and go. One test saves the status
 * from one presenter and restores it to another, comparing place, speed and door. The other
 * changes the health and records which damage effects are started and stopped. Presenters and
 * effects are substitutes, while bodies, seats and the status itself are real.
 */
using NSubstitute;
using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Tests.Vehicles.Model;

public sealed class VehicleHandOverTests : IDisposable
{
    /// <summary>
    /// The status needs templates for its models, but the presenters here are substitutes, so an
    /// empty one will do.
    /// </summary>
    static readonly Template Nothing = new("Nothing", _ => { });

    readonly TestGame game = new();

    /// <summary>
    /// The curve turns damage into a place in the effect list: health 60 is damage 0.4, or 1.16,
    /// the light smoke at index 1; health 10 gives 2.61, the fire at index 2. Ending at 2.9 keeps
    /// even total damage below 3, within the list.
    /// </summary>
    readonly VehicleStatus status = new CarInfo
    {
        VehicleName = VehicleIds.Sedan,
        DefaultHealth = 100,
        Mass = 1200,
        Model = Nothing,
        DestroyedModel = Nothing,
        DamageEffectParametrs = new()
        {
            DamageProcentToEffectCurve = Curve.Linear(0, 0, 1, 2.9f),
            EffectType = [VisualEffectType.None, VisualEffectType.VehicleLightSmoke, VisualEffectType.VehicleFireAndSmoke],
        },
    }.CreateStatus(1, Vector3.Zero, Quaternion.Identity);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNextPresenterCarriesOnAtTheSameSpeedWithTheDoorStillSwinging()
    {
        var (before, after) = (NewPresenter(), NewPresenter());
        before.GetPosition().Returns(new Vector3(5, 0, 7));
        before.GetRigidBody().Velocity = Vector3.Forward * 12;
        before.GetSeats()[0].Open(withAnimation: true);
        // Leaves the door part of the way through its swing when the status is saved.
        before.GetSeats()[0].AnimationProcess(0.2f);

        status.SaveData(before);
        status.RestoreData(after);

        // A substitute does not move, so the call itself is checked; the velocity below is read
        // from a real body.
        after.Received().SetPosition(new Vector3(5, 0, 7));
        Assert.Equal(Vector3.Forward * 12, after.GetRigidBody().Velocity);
        var door = after.GetSeats()[0];
        Assert.False(door.IsOpen());
        // With the 0.2 s before the hand-over this makes 0.4 s, enough to finish the swing at 75
        // degrees.
        door.AnimationProcess(0.2f);
        Assert.True(door.IsOpen());
        Assert.Equal(75, door.DoorJoint!.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void TheDamageEffectChangesOnlyWhenHealthCrossesIntoAnother()
    {
        List<string> calls = [];
        var effects = Substitute.For<IVFXManager>();
        // Starts and stops go into one list, which shows their order too: the smoke must stop
        // before the fire starts.
        effects.PlayEffect(Arg.Do<VFXParameters>(request => calls.Add("+" + request.EffectType)));
        effects.StopEffect(Arg.Do<VFXParameters>(request => calls.Add("-" + request.EffectType)));
        var (showing, bonnet) = (new ParentedVFXParameters(), new SceneObject("Bonnet").Transform);

        // Health 50 stays in the same effect as 60 and must cause no call. Back at 100 the fire
        // stops and nothing starts, as the first entry is None.
        foreach (var health in new[] { 100, 60, 50, 10, 100 })
        {
            status.CurrentHealth = health;
            VehicleUtils.ProcessDamageEffect(status, showing, effects, bonnet);
        }

        const string Smoke = VisualEffectType.VehicleLightSmoke, Fire = VisualEffectType.VehicleFireAndSmoke;
        Assert.Equal(["+" + Smoke, "-" + Smoke, "+" + Fire, "-" + Fire], calls);
    }

    static IComplexCarPresenter NewPresenter()
    {
        var car = new SceneObject("Car");
        var seat = car.AddChild("Seat").Transform;
        var presenter = Substitute.For<IComplexCarPresenter>();
        // The body is made once and returned at each call, so a velocity set through one call is
        // still there at the next. The seats below work the same way.
        presenter.GetRigidBody().Returns(car.Add(new Body()));
        presenter.GetSeats().Returns(
        [
            new VehicleSit
            {
                // One transform serves for all the places of the seat; the door has its own,
                // because its angle is checked.
                Root = seat.Object,
                SitPosition = seat,
                OpenPosition = seat,
                DamageCheckSitPosition = seat,
                DamageCheckCylinderRadius = 0.3f,
                DamageCheckCylinderHeight = 1,
                DoorJoint = car.AddChild("Door").Transform,
            },
        ]);

        return presenter;
    }
}
