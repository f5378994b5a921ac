/*
 * Checks that a cutscene's cues switch objects at their times and that stopping puts the objects
 * back. The game runs on manual time, one Clock.Step a frame, so a count of frames gives an exact
 * moment.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Graphics;

public sealed class CutscenePlayerTests : IDisposable
{
    readonly GameLoop game = new(new Host { Time = new ManualTime { FrameLength = Clock.Step } });

    public void Dispose() => game.Dispose();

    void RunFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
            game.RunFrame();
    }

    [Fact]
    public void CuesFireAtTheirMomentsAndStoppingUndoesThem()
    {
        var blast = new SceneObject("Blast", active: false);
        var pallet = new SceneObject("Pallet");
        var root = new SceneObject("Cutscene");
        var player = root.Add(new CutscenePlayer
        {
            Camera = root.AddChild("Camera").Add(new Camera()),
            Shots = [new(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, 1)],
            Cues = [new(0.5f, blast), new(0.5f, pallet, Active: false)],
        });

        player.Play();
        RunFrames(10);
        Assert.Equal((false, true), (blast.IsActiveSelf, pallet.IsActiveSelf));

        // With the ten frames already run, this passes the cues at 0.5 seconds.
        RunFrames((int)(0.5f / Clock.Step));
        Assert.Equal((true, false), (blast.IsActiveSelf, pallet.IsActiveSelf));

        player.Stop();
        Assert.Equal((false, true), (blast.IsActiveSelf, pallet.IsActiveSelf));

        player.Play();
        // A single frame is well short of 0.5, so an active blast would mean that the old time or
        // the fired cues had been carried over.
        game.RunFrame();
        Assert.False(blast.IsActiveSelf, "a second showing starts from the beginning again");
    }
}
