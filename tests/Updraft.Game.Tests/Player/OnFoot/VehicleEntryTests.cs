using NSubstitute;
using Updraft.Content.City.Landmarks;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Physics;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Actors;
using Updraft.Game.Vehicles.Actors;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.PlacedVehicles;

namespace Updraft.Game.Tests.Player.OnFoot;

public sealed class VehicleEntryTests : IDisposable
{
    const int Car = 101, LockedCar = 102;

    readonly PlayerRig rig;
    readonly SceneObject adButton;
    readonly GameManager scene;
    bool showsInteract;

    public VehicleEntryTests()
    {
        PlayerRig.OwnerOf(Car, LockedCar);
        GameManager? placed = null;
        rig = new PlayerRig(wiring => placed = wiring.Service(new GameManager
        {
            CarDoorAdBtn = new SceneObject("AdButton", active: false),
            InteractButtonEnter = wiring.Service(new InputButton { Type = InputType.Interact }),
            BuyVehiclePopUp = Substitute.For<IView>(),
            MobilePanel = null!,
            PlayerHomePos = default,
            QuestPanels = new()
            {
                QuestPopUp = null!,
                OfferTitle = null!,
                AcceptButton = null!,
                QuestDescriptionPanel = new SceneObject("Description"),
                QuestDescriptionText = null!,
            },
        }));
        (scene, adButton) = (placed!, placed!.CarDoorAdBtn);
        rig.Bean<IDefaultUIController>().ToggleInteractButton(Arg.Do<bool>(isShown => showsInteract = isShown));
    }

    (bool Interact, bool Ad) Buttons => (showsInteract, adButton.IsActive);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void BetweenTwoCarsOnlyTheLastOnesButtonShows()
    {
        var locked = rig.Park(LockedCar, isLocked: true);
        Assert.Equal((false, true), Buttons);
        rig.Park(Car);
        Assert.Equal((true, false), Buttons);
        locked.Transform.Position = Vector3.Left * 50;
        rig.Game.Wait(0.1f);
        Assert.Equal((true, false), Buttons);

        rig.Press(InputType.Interact);
        rig.Bean<IGoToCarPlayerActor>().Received(1).Play(Car);
        Assert.Equal((false, false), Buttons);
        Assert.True(locked.Transform.Children[0].Object.IsActive, "The other car keeps its lock.");
    }

    /// <summary>
    /// A balloon tied to the car at hand takes its offer away at once, whether it stays within reach or is lifted out of it,
    /// so that the rope is what is offered for it; and the key does nothing for it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(12f)]
    public void ACarThatABalloonTakesOffersNoWayIn(float lift)
    {
        var car = rig.Park(Car);
        Assert.Equal((true, false), Buttons);

        rig.Bean<IVehicleManager>().IsPlayerCanGetInVehicle(Car).Returns(false);
        car.Transform.Position += Vector3.Up * lift;
        rig.Game.Wait(0.1f);
        Assert.Equal((false, false), Buttons);

        rig.Press(InputType.Interact);
        rig.Bean<IGoToCarPlayerActor>().DidNotReceiveWithAnyArgs().Play(0);
    }

    /// <summary>A car is offered from further off than a blow strikes it, as from the pavement beside one parked at the kerb.</summary>
    [Fact]
    public void ACarIsOfferedFromItsDoorReachBeyondWhatBlowsStrike()
    {
        var car = new SceneObject("Car");
        car.Transform.Position = PlayerRig.Spawn + Vector3.Right * 3;
        PlayerRig.AddDoor(car, Car, struckSize: new(2, 2, 4), reachSize: PlayerRig.DoorSize);
        rig.Game.Wait(0.1f);
        Assert.Equal((true, false), Buttons);

        rig.Press(InputType.Interact);
        rig.Bean<IGoToCarPlayerActor>().Received(1).Play(Car);
    }

    /// <summary>Getting in takes down the last marker that is switched on, even one under a part that is switched off.</summary>
    [Fact]
    public void GettingInTakesDownTheLastSwitchedOnMarker()
    {
        var car = new SceneObject("Car");
        car.Transform.Position = PlayerRig.Spawn;
        var shown = car.AddChild(ISpecialVehicleManager.LockMarkerName);
        var hidden = car.AddChild("Body", active: false).AddChild(ISpecialVehicleManager.LockMarkerName);
        PlayerRig.AddDoor(car, Car, PlayerRig.DoorSize);
        rig.Game.Wait(0.1f);

        rig.Press(InputType.Interact);
        rig.Bean<IGoToCarPlayerActor>().Received(1).Play(Car);
        Assert.Equal((true, false), (shown.IsActiveSelf, hidden.IsActiveSelf));
    }

    [Fact]
    public void AKnockDownHidesTheAdAndAnUnlockLasts()
    {
        rig.Park(LockedCar, isLocked: true);
        rig.Bean<IDefaultPlayerActor>().SetUnlockVehicle();
        rig.Actor.PlayerDie();
        Assert.Equal((false, false), Buttons);
        rig.Game.Wait(7);
        Assert.Equal((true, false), Buttons);
    }

    /// <summary>
    /// The reward of the offer's ad sets time running again and gets the player into the car that was locked. A pause that is
    /// still on, as the offer of revival to a player shot down during the ad's warning, goes on holding time.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void ARewardedUnlockRunsTimeAgainAndTakesThePlayerIntoTheLockedCar(bool isHeld, float scale)
    {
        rig.Park(LockedCar, isLocked: true);
        var time = rig.Bean<ITimeScaleManager>();
        if (isHeld)
            time.Pause(new TimeScaleChanger());
        else
            Clock.Scale = 0;
        scene.UnlockGamePlayVehicle();
        Assert.Equal((scale, isHeld), (Clock.Scale, time.IsPause()));

        rig.Game.Wait(0.1f);
        rig.Bean<IGoToCarPlayerActor>().Received(1).Play(LockedCar);
    }
}
