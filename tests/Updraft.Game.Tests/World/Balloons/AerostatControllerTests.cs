/*
 * Flies a crate under a balloon in a small physics scene and checks its lift, tow, steadiness and
 * landing, and the drag it is left with. The constructor gives the controller its balloon, ties
 * the load, sets the height and only then has the controller stepped, so each test starts with a
 * lift under way.
 */
using Updraft.Content.Balloons;
using Updraft.Engine.Physics;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Balloons;

namespace Updraft.Game.Tests.World.Balloons;

public sealed class AerostatControllerTests : IDisposable
{
    readonly TestGame game = new();
    readonly AerostatController controller = new(2, 2);
    readonly Body load;
    readonly Ballon ballon;

    public AerostatControllerTests()
    {
        var bin = new SceneObject("Bin");
        bin.Transform.Position = new Vector3(30, 0.5f, 0);
        bin.Add(new BoxCollider());
        load = bin.Add(new Body { Mass = 100, Drag = 0.2f });
        // The slab is 1 high and centred at -0.5, so its top lies at height 0 and heights can be
        // read as metres above ground.
        new SceneObject("World").AddChild("Ground", Vector3.Down / 2).Add(new BoxCollider { Size = new Vector3(200, 1, 200) });

        ballon = Balloon.Template.Instantiate();
        controller.Init(ballon);
        controller.Attach(load, Vector3.Up / 2);
        controller.SetHeight(7);
        Stepper.Run(controller.ProceedFixedUpdate);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItInflatesOverItsLoadThenLiftsAndTowsIt()
    {
        game.Wait(0.2f);
        // The crate's middle is at 0.5 and the knot 0.5 above that, so a balloon at height 3
        // floats 2 m over its knot.
        Assert.Equal(0, Vector3.Distance(new Vector3(30, 3, 0), ballon.Transform.Position), 0.1f);

        controller.MoveToPoint(new Vector3(40, 7, 0));
        game.Wait(40);
        Assert.Equal(0, Vector3.Distance(new Vector3(40, 7, 0), load.Transform.Position), 2f);
    }

    [Theory]
    [InlineData(0, 0.5f, 0)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(0.5f, -0.3f, 0)]
    public void ALoadHangsSteadyAndLevelWhereverItIsTiedAndLandsUpright(float x, float y, float z)
    {
        // Ties the same load again, in place of the knot made in the constructor.
        controller.Attach(load, new Vector3(x, y, z));
        game.Wait(0.3f);
        // A spin is forced on the load so that hanging level proves the swing is damped, not
        // merely that nothing disturbed it.
        load.AngularVelocity = new Vector3(4, 0, 2);
        game.Wait(10);

        var hang = Hang.Watch(game, load.Transform, seconds: 5);
        Assert.Equal(7, hang.Level, 0.2f);
        Assert.InRange(hang.Bob, 0, 0.2f);
        Assert.InRange(hang.WorstTilt, 0, 2);

        ballon.BlowAway(() => { });
        Assert.InRange(Hang.Watch(game, load.Transform, seconds: 2.5f).WorstTilt, 0, 10);
    }

    [Fact]
    public void ABalloonTiedOnDuringABurstKeepsTheLoadDampedAndThenRestoresItsOwnDrag()
    {
        ballon.BlowAway(() => { });
        var next = new AerostatController();
        next.Init(Balloon.Template.Instantiate());
        next.Attach(load, Vector3.Zero);
        game.Wait(0.7f);
        // The first burst has ended by now, yet its handing back of 0.2 must not undo the damping
        // that the second balloon needs.
        Assert.Equal(1, load.Drag);

        next.Ballon!.BlowAway(() => { });
        game.Wait(0.7f);
        // The load gets its own 0.2 back, not the 1 that it had when the second balloon was tied
        // on.
        Assert.Equal(0.2f, load.Drag);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABurstGivesTheLoadItsDragBackIfItStillExists(bool isLoadGone)
    {
        var hasBurst = false;
        // The load is listed as a follower too, so the burst meets the same body by two routes.
        controller.SetAdditionalFollowObjects([load]);
        ballon.BlowAway(() => hasBurst = true);
        if (isLoadGone)
            load.Destroy();

        game.Wait(0.7f);

        Assert.True(hasBurst);
        // A destroyed load is left as it was, with the lifting drag of 1, and the burst still
        // finishes without logging an error.
        Assert.Equal(isLoadGone ? 1 : 0.2f, load.Drag);
        Assert.Empty(game.Errors);
    }
}
