/*
 * Checks when props come loose from their resting place, how balloons lift them, and when the rope
 * between the player and a load is tied or broken. The constructor starts the services, lists two
 * props in a helper and raises the load event, after which the tests act through the prop and
 * balloon managers. Lift hangs a balloon on a prop; Focus and PressTie stand in for the player's
 * aim and key. A prop that rests has no RigidbodyInstance, which is how the tests tell it from a
 * loose one.
 */
using NSubstitute;
using Updraft.Content.Balloons;
using Updraft.Content.Scenes;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Balloons;
using Updraft.Game.World.Props;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.Tests.World.Props;

/// <summary>Two props of 100 kg, with the real balloons and rope.</summary>
public sealed class PropTests : IDisposable
{
    /// <summary>Of something lifted that is not a prop.</summary>
    const int LoadId = 1000;

    readonly TestGame game = new();
    readonly PDOManager props = new();
    readonly GlobalContext context;
    readonly PseudoDynamicObject bin;
    readonly PseudoDynamicObject bench;

    public PropTests()
    {
        var wiring = new SceneWiring(Stage.Active, "Services");
        BalloonServices.AddTo(wiring);
        context = game.Start(
            wiring.Holders, [new PoolManager(), new RuntimeGeneratorID(), new UniversalDialer(), new InputManager(), props]);
        // The substitute puts sector 0 into whatever list it is handed, so there is an active
        // sector for the props to live in.
        context.GetBean<ISectorManager>().GetAllActiveSectors(Arg.Do<List<int>>(active => active.Add(0)));

        (bin, bench) = (Prop(Vector3.Zero), Prop(Vector3.Right * 5));
        new SceneObject("Props").Add(new PDOHelper { PseudoDynObjects = [bin, bench] });
        // Raised last, so that the helper and both props are in the scene when the listeners look
        // for them.
        game.Loader.Raise<LoadSceneEvent>();
    }

    IAerostatManager Balloons => context.GetBean<IAerostatManager>();
    IQuestManager Quests => context.GetBean<IQuestManager>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.5f, false, 0)]
    [InlineData(10, true, 8)]
    public void ACarThatRamsHardEnoughSharesItsSpeed(float speed, bool comesLoose, float speedAfter)
    {
        var car = new SceneObject("Car");
        car.Transform.Position = Vector3.Back * 1.3f;
        car.Add(new BoxCollider());
        // At 0.5 m/s the car carries a momentum of 450, below the prop's StayImpulse of 900, and
        // is stopped; at 10 m/s it carries 9000 and drives on with the loose prop, a little
        // slower.
        var body = car.Add(new Body { Mass = 900, UsesGravity = false, Velocity = Vector3.Forward * speed });
        game.Wait(comesLoose ? 0.15f : 1);

        Assert.Equal(comesLoose, bin.RigidbodyInstance is not null);
        Assert.Equal(speedAfter, body.Velocity.Z, 0.3f);
    }

    [Fact]
    public void AShotMovesAPropOnlyOnceAKickHasLoosenedIt()
    {
        props.Hit(bin.ID, 0, damage: 50, DamageType.Bullet, Vector3.Zero, Vector3.Forward);
        Assert.Null(bin.RigidbodyInstance);

        // The kick gives the prop a body, so the same shot that did nothing before now adds to its
        // speed.
        props.Kick(bin.ID, damage: 0, force: 200, Vector3.Zero, Vector3.Forward);
        props.Hit(bin.ID, 0, damage: 50, DamageType.Bullet, Vector3.Zero, Vector3.Forward);
        game.Wait(0.1f);
        Assert.Equal(5, bin.RigidbodyInstance!.Velocity.Z, 0.2f);
    }

    [Fact]
    public void ClearingTheAreaBurstsTheOneBalloonAndPutsThePropBack()
    {
        var balloon = Lift(bin);
        props.AttachAerostat(bin.ID, Vector3.Zero);
        Balloons.Hit(balloon.ID, 0, damage: 1, DamageType.Bullet, default, default);
        game.Wait(2);
        // A second attachment and a hit of 1 have changed nothing: there is one balloon, and it
        // has carried the prop up by more than a metre.
        Assert.True(bin.Transform.Position.Y > 1);
        Assert.Single(Stage.FindAll<Ballon>());

        props.ClearAreaFromObject(bin.ID, Vector3.Zero, 5);
        game.Wait(1);
        // The prop is back at rest without a body, and the balloon is switched off.
        Assert.Equal((Vector3.Zero, null, false), (bin.Transform.Position, bin.RigidbodyInstance, balloon.Object.IsActive));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TyingAnotherLoadOrBurstingItsBalloonBreaksTheRope()
    {
        Lift(bin);
        Lift(bench);
        Tie(bin);
        // Only one rope can be tied, so this must first break the one to the bin; the order of
        // calls below depends on it.
        Tie(bench);
        Balloons.ForceBlow(bench.ID);

        Received.InOrder(() =>
        {
            Quests.AerostatObjectBinded(bin.ID);
            Quests.AerostatBreakBind(bin.ID);
            Quests.AerostatObjectBinded(bench.ID);
            Quests.AerostatBreakBind(bench.ID);
        });
    }

    [Fact]
    public void EachNewRopeBearsBeingOverstretchedForItsFullTime()
    {
        // The function is run at every call, so the player stays 12 m beside the bin while it
        // rises. A fixed value would be left behind and the stretch would change.
        context.GetBean<IPlayerManager>().GetPlayerPosition().Returns(_ => bin.Transform.Position + Vector3.Right * 12);
        Lift(bin);
        for (var snapped = 0; snapped < 2; snapped++)
        {
            Tie(bin);
            game.Wait(2.8f);
            // The rope must hold for 2.8 seconds and be gone 0.4 seconds later. Received counts
            // from the start of the test, so the second round expects one break and then two. If
            // the second rope took over time already used up by the first, it would snap too early
            // here.
            Quests.Received(snapped).AerostatBreakBind(bin.ID);
            game.Wait(0.4f);
            Quests.Received(snapped + 1).AerostatBreakBind(bin.ID);
        }
    }

    [Fact]
    public void TheOldestBalloonsMakeWayBeforeThePoolRunsDry()
    {
        Lift(bin);
        var mover = Substitute.For<IAerostatMover>();
        mover.WhenForAnyArgs(owner => owner.BlowBallon(0))
            .Do(call => Balloons.RemoveBallon(Balloons.RegisterAerostat(call.Arg<int>(), mover)));
        // The 120 loads have ids 1000 to 1119, registered 0.05 seconds apart, so the first is the
        // oldest of them and the last the newest.
        for (var id = 1000; id < 1120; id++)
        {
            Balloons.RegisterAerostat(id, mover);
            game.Wait(0.05f);
        }

        mover.Received(1).BlowBallon(1000);
        mover.DidNotReceive().BlowBallon(1119);
    }

    /// <summary>Its owner may lose the load at any time, or never have had a body for it to give.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRopeIsOfferedOnlyWhileTheLoadCanBeTied(bool hasBodyAtFirst)
    {
        var shown = AerostatButtonType.None;
        context.GetBean<IDefaultUIController>().ToggleAerostatButton(Arg.Do<AerostatButtonType>(button => shown = button));
        Transform? body = hasBodyAtFirst ? new SceneObject("Load").Transform : null;
        var owner = Substitute.For<IAerostatMover>();
        // call[1] is the first out argument. The callback reads the variable body when it runs, so
        // setting it to null further down takes the load away without another setup.
        owner.WhenForAnyArgs(mover => mover.GetAttachPoint(0, out _, out _)).Do(call => call[1] = body);
        Balloons.RegisterAerostat(LoadId, owner);

        Focus(LoadId);
        Assert.Equal(hasBodyAtFirst ? AerostatButtonType.Bind : AerostatButtonType.None, shown);

        body = null;
        game.Frames(1);
        // Another button may be shown for a load without a body, as long as it is not the one that
        // ties.
        Assert.NotEqual(AerostatButtonType.Bind, shown);
        // The key can be pressed even when no button is offered, and must then tie nothing.
        PressTie();
        Quests.DidNotReceiveWithAnyArgs().AerostatObjectBinded(0);
    }

    static PseudoDynamicObject Prop(Vector3 position)
    {
        var prop = new SceneObject("Prop");
        prop.Transform.Position = position;
        prop.Add(new BoxCollider());
        return prop.Add(new PseudoDynamicObject { Source = prop.Add(new PDOSource()), StayImpulse = 900 });
    }

    Ballon Lift(PseudoDynamicObject prop)
    {
        props.AttachAerostat(prop.ID, prop.Transform.Position);
        // Takes the balloon with the highest id to be the one just attached, which holds as long
        // as ids grow.
        return Stage.FindAll<Ballon>().MaxBy(balloon => balloon.ID)!;
    }

    void Tie(PseudoDynamicObject prop)
    {
        Focus(prop.ID);
        PressTie();
    }

    /// <summary>The crosshair rests on it.</summary>
    void Focus(int id)
    {
        game.Frames(1);
        // The result carries the time at which it was set and keeps it, so it is made after the
        // first frame; the three frames that follow let the game notice it.
        context.GetBean<ICameraManager>().GetCameraFocus().Returns(new CameraRayResult(true, Clock.SinceSceneLoad, null, default, id));
        game.Frames(3);
    }

    void PressTie()
    {
        // 1 is the key going down and 0 its release; both are sent, so that the next press counts
        // as a new one.
        context.GetBean<IInputManager>().RaiseInputEvent(InputType.AerostatBind, 1);
        context.GetBean<IInputManager>().RaiseInputEvent(InputType.AerostatBind, 0);
    }
}
