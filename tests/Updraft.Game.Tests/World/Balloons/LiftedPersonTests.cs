/*
 * Ties a balloon to a person by one bone and checks that the body then hangs at the balloon's
 * height without bobbing much, whichever limb was caught.
 */
using Updraft.Content.Balloons;
using Updraft.Engine.Animation;
using Updraft.Game.Core.Keys;
using Updraft.Game.Tests.Support;
using Updraft.Game.Tests.World.Npcs;
using Updraft.Game.World.Balloons;

namespace Updraft.Game.Tests.World.Balloons;

public sealed class LiftedPersonTests : IDisposable
{
    readonly StreetRig rig = new(BalloonServices.AddTo);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(HumanBone.Chest)]
    [InlineData(HumanBone.LeftHand)]
    [InlineData(HumanBone.RightFoot)]
    public void APersonHangsSteadilyAtTheHeightByAnyLimb(HumanBone limb)
    {
        var npc = rig.Spawn(NpcIds.Boxer1, x: 5);
        rig.Game.Wait(0.5f);
        var knot = npc.Presenter.GetModelHelper().GetBoneTransform(limb)!.Position;
        rig.People.AttachAerostat(npc.ID, knot);
        var lift = npc.AerostatController!;
        // The controller is asked which transform it really holds, and that one is watched, since
        // a limp body's other parts hang at other heights.
        lift.GetAttachPoint(out var lifted, out _);
        rig.Game.Wait(10);

        var hang = Hang.Watch(rig.Game, lifted!, seconds: 5);
        Assert.InRange(hang.Bob, 0, 0.3f);
        Assert.Equal(lift.Ballon!.LiftHeight, hang.Level, 0.3f);
    }
}
