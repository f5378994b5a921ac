/*
 * Pins down the order in which objects, components and scenes get their callbacks. Probes write
 * into one shared trace, and AssertTrace compares it with the expected text and empties it, so a
 * check covers what happened since the one before. The game's frame is as long as a physics step,
 * so an unpaused frame shows one step. Reactions let a probe switch things off, add others or
 * throw in the middle of a callback.
 */
using Updraft.Engine.Hosting;

namespace Updraft.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly GameLoop game = new(new Host { Time = new ManualTime { FrameLength = Clock.Step } });
    readonly List<string> trace = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFrameRunsItsCallbacksInOrder()
    {
        var probe = AddProbe(new SceneObject("a"));
        probe.CallLater(0f, () => trace.Add("delayed"));
        // Destroying is put off until the end of the frame: the probe is still alive on the next
        // line, and gets its whole first frame before disable and destroy.
        probe.Object.Destroy();
        Assert.True(probe.IsAlive());

        game.RunFrame();

        AssertTrace("a.wake a.enable a.start a.step a.frame delayed a.late a.disable a.destroy");
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void ActivityFollowsTheHierarchyAndWakesOnce()
    {
        var root = new SceneObject("root", active: false);
        var child = AddProbe(root.AddChild("child"));
        AddProbe(root.AddChild("hidden", active: false));
        // The search must find components on inactive objects too, and must not wake them.
        Assert.Same(child, root.FindInChildren<Probe>());
        AssertTrace("");

        root.SetActive(true);
        root.SetActive(false);
        // The object named hidden stays silent, because its own switch is off whatever its parent
        // does.
        AssertTrace("child.wake child.enable child.disable");

        // Leaving the inactive root makes the child active again. It is enabled without a second
        // wake, gets its start only now, in its first frame, and is no longer destroyed along with
        // the root.
        child.Transform.SetParent(null);
        root.Destroy();
        game.RunFrame();
        AssertTrace("child.enable child.start child.step child.frame child.late");
    }

    [Fact]
    public void AnObjectMaySwitchItselfOffWhileBeingEnabled()
    {
        var root = new SceneObject("root", active: false);
        // The root goes inactive before its child has been reached, so the child must not even
        // wake, and nothing may start in the frame that follows.
        AddProbe(root).Reactions["enable"] = self => self.Object.SetActive(false);
        AddProbe(root.AddChild("child"));

        root.SetActive(true);
        game.RunFrame();

        AssertTrace("root.wake root.enable root.disable");
    }

    [Fact]
    public void CallbacksMayAddAndRemoveOthersAndThrow()
    {
        var (a, b) = (AddProbe(new SceneObject("a")), AddProbe(new SceneObject("b")));
        AddProbe(new SceneObject("c"));
        a.Reactions["frame"] = _ =>
        {
            b.Enabled = false;
            AddProbe(new SceneObject("d"));
            throw new InvalidOperationException("broken");
        };

        game.RunFrame();

        // Drops the wakes, starts and steps that come before the point of interest.
        trace.RemoveRange(0, trace.IndexOf("a.frame"));
        // Switched off in mid-frame, b loses its turn at once. The new d wakes immediately but has
        // to wait for its start, and joins from the late callbacks on. The exception ends neither
        // the frame for c nor the late callback of a.
        AssertTrace("a.frame b.disable d.wake d.enable c.frame d.start a.late c.late d.late");
        Assert.Equal(1, Log.ErrorCount);
    }

    [Fact]
    public void ARepeatingErrorIsWrittenOnceAndCounted()
    {
        void Record(LogEntry entry) => trace.Add(entry.Text);
        AddProbe(new SceneObject("a")).Reactions["late"] = _ => throw new InvalidOperationException("broken");
        Log.Written += Record;
        for (var i = 0; i < 5; i++)
            game.RunFrame();
        // Disposing brings out the summary of repeated errors, so it has to happen while Record is
        // still subscribed.
        game.Dispose();
        // The event is static and would go on calling this test's handler after it ends.
        Log.Written -= Record;

        // Five failures give two lines: the first in full, then the summary with the count.
        Assert.Collection(trace.Where(line => line.Contains("broken")), _ => { }, summary => Assert.Contains("5 times", summary));
    }

    [Fact]
    public void ASingleLoadClearsTheStageBeforeAnythingNewWakes()
    {
        foreach (var name in (string[])["first", "extra", "second"])
            Stage.Register(new SceneRecipe(name, scene => AddProbe(scene.Add(name))));
        Stage.Loaded += load => trace.Add($"loaded:{load.Scene}@{Stage.Active}");
        Stage.Unloaded += scene => trace.Add($"unloaded:{scene}");
        // A paused game still starts, frames and loads, but takes no physics steps, which is why
        // no step appears in the trace below.
        Clock.Scale = 0f;

        Stage.Load("first");
        Stage.Load("extra", LoadMode.Additive);
        // Loading is only requested here; the scenes are built in the next frame.
        AssertTrace("");
        game.RunFrame();
        Assert.Contains("loaded:extra@first", trace);

        var kept = new SceneObject("kept");
        // A kept object belongs to no scene that the next load clears, so it must still be active
        // afterwards.
        Stage.Keep(kept);
        trace.Clear();
        Stage.Load("second");
        game.RunFrame();

        // The old scenes are taken down one after the other, each reported once its objects are
        // gone. The new scene is announced after its objects wake and before they start.
        AssertTrace("first.disable first.destroy unloaded:first extra.disable extra.destroy unloaded:extra " +
            "second.wake second.enable loaded:second@second second.start second.frame second.late");
        Assert.True(kept.IsActive);
        Assert.Equal("second", Assert.Single(Stage.Scenes).Name);
    }

    [Fact]
    public void ACopyWakesInPlaceAndThePrototypeNever()
    {
        var wokeAt = Vector3.Zero;
        var template = new Template<Probe>("Crate", root =>
        {
            var probe = root.Add(new Probe("crate", trace));
            probe.Reactions["wake"] = self => wokeAt = self.Transform.Position;
            return probe;
        });

        // The trace below holds a single wake, the copy's, so building the prototype ran no
        // callbacks.
        Assert.False(template.Component.IsRunning);
        var copy = template.Instantiate(Vector3.One, Quaternion.Identity);

        AssertTrace("crate.wake crate.enable");
        // The position must be set before the wake callback, or the probe would have seen zero.
        Assert.Equal(Vector3.One, wokeAt);
        Assert.Same(copy.Object, Stage.Find("Crate(Clone)"));
        Assert.Null(Stage.Find("Crate"));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnlessAskedNotTo()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Pose, parent.LocalScale) = (new Pose(new Vector3(10f, 0f, 0f), 90f), new Vector3(2f));
        var child = new SceneObject("child").Transform;
        child.Position = new Vector3(14f, 0f, 0f);

        child.SetParent(parent);
        // The child is 4 m along the parent's forward, which points along X after the 90 degree
        // turn; divided by the parent's scale of 2, that is 2 in local units.
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 2f), child.LocalPosition) < 1e-4f);
        Assert.Equal(Vector3.One, child.Scale);

        parent.Position = Vector3.Zero;
        Assert.Equal(4f, child.Position.X, 1e-4f);

        child.SetParent(null, keepWorldPose: false);
        // Without keeping the pose, the local (0, 0, 2) is taken over as the world position.
        Assert.Equal(2f, child.Position.Z, 1e-4f);
    }

    Probe AddProbe(SceneObject owner) => owner.Add(new Probe(owner.Name, trace));

    void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', trace));
        trace.Clear();
    }
}
