/*
 * Follows a pair of kept shadow maps, the current one and a spare, through changes to the scene
 * and movements of the camera. The tests place crates, call Follow to bring the maps up to date,
 * and then read whether a map is due to be drawn and which renderers it holds. Follow reports a
 * due map but marks it as drawn only at the start of the next call, so the number and order of the
 * calls matter. Every test has its own loop, camera and maps.
 */
using Updraft.Desktop.Rendering;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;

namespace Updraft.Play.Tests.Rendering;

/// <summary>The kept shadows of what stands still are drawn again exactly when the frame's shadows would differ from them.</summary>
public sealed class StillShadowsTests : IDisposable
{
    static readonly Mesh Crate = MeshBuilder.Model(builder => builder.Box(Vector3.Zero, Vector3.One));
    static readonly Mesh Barrel = MeshBuilder.Model(builder => builder.Cylinder(Vector3.Zero, 0.5f, 1, sides: 8));

    readonly GameLoop loop = new();
    readonly Camera camera;
    readonly StillShadows still = new();

    public StillShadowsTests()
    {
        Quality.Level = Quality.DefaultLevel;
        new SceneObject("Sun") { Transform = { Euler = new(50, 30, 0) } }.Add(new Light());
        camera = new SceneObject("Camera") { Transform = { Position = new(0, 2, 0) } }.Add(new Camera());
    }

    /// <summary>
    /// The last value says whether the map may be kept. The changes are slight on purpose, such as
    /// a shift of 0.01 or a turn of one degree, so that a comparison with a coarse tolerance would
    /// be caught.
    /// </summary>
    public static TheoryData<string, Action<MeshRenderer>, bool> Changes => new()
    {
        { "nothing", _ => { }, true },
        { "moved", crate => crate.Transform.Position += new Vector3(0.01f, 0, 0), false },
        { "turned", crate => crate.Transform.Euler = new(0, 1, 0), false },
        { "grown", crate => crate.Transform.LocalScale = new(1, 1.01f, 1), false },
        { "given another mesh", crate => crate.Mesh = Barrel, false },
        { "switched off", crate => crate.Enabled = false, false },
        { "no longer casting a shadow", crate => crate.CastsShadow = false, false },
        { "faded out", crate => crate.Overrides.Set(MaterialKey.Color, Vector4.Zero), false },
    };

    public void Dispose() => loop.Dispose();

    [Theory]
    [MemberData(nameof(Changes))]
    public void IsDrawnAgainWhenWhatItHoldsChanges(string change, Action<MeshRenderer> apply, bool isKept)
    {
        var (crate, neighbour) = (Show(Crate, new(0, 0.5f, 15)), Show(Crate, new(3, 0.5f, 15)));
        // Settles the map on the untouched scene. It is marked as drawn by the next Follow, before
        // that call looks at the change, so a map that is due afterwards is due because of the
        // change.
        Follow();
        Assert.True(still.Holds(crate) && still.Holds(neighbour), "A crate in full view is not held.");

        apply(crate);
        Follow();
        // The two flags must be opposites: for "nothing", isKept is true and IsDue must be false,
        // and for "moved" it is the other way round.
        Assert.True(still.Current.IsDue != isKept, $"A crate that was {change} left the map {(isKept ? "drawn again" : "as it was")}.");
        Assert.Equal(isKept, still.Holds(crate));
        Assert.True(still.Holds(neighbour), $"Its neighbour fell out of the map when the crate was {change}.");
    }

    [Fact]
    public void WhatHasMovedIsLeftToTheFrameAndWhatWasOnlySwitchedOffComesBack()
    {
        var (moving, blinking) = (Show(Crate, new(0, 0.5f, 15)), Show(Crate, new(3, 0.5f, 15)));
        Follow();
        moving.Transform.Position += Vector3.Right;
        blinking.Enabled = false;
        // Both crates drop out here, and the map becomes due without them. The Follow after this
        // one marks that map as drawn, so the crate switched on again in between is still missing
        // from it.
        Follow();
        blinking.Enabled = true;
        Assert.False(Follow().Holds(blinking), "A crate that was switched off is held before the map is next drawn.");
        // Going 30 back forces a new map, the first chance for the blinking crate to be taken in
        // again. The moved crate must stay out even then.
        camera.Transform.Position = new Vector3(0, 2, -30);
        Assert.True(Follow().Current.IsDue, "The map was kept when the eye had gone far from where it was drawn.");

        Assert.True(still.Holds(blinking), "A crate that was switched off and on again is never held again.");
        Assert.False(still.Holds(moving), "A crate that has moved is held again.");
        // The map was due a moment ago, and the Follow below first marks it as drawn. If it were
        // due again, only this movement could be the reason.
        moving.Transform.Position += Vector3.Right;
        Assert.False(Follow().Current.IsDue, "A crate that the map does not hold had it drawn again by moving.");

        var set = new VisibleSet();
        // With the kept maps passed in, the casters gathered are those left for the frame itself
        // to draw. The blinking crate comes from the kept map, so the moving one must be alone in
        // the list.
        set.Gather(camera, still.Follow(ShadowBox.For(camera, Quality.Current)!.Value, camera, Quality.Current), null, still);
        var casters = set.Casters.Items.ToArray().Select(item => item.Renderer).ToList();
        Assert.Equal([moving], casters);
        Assert.NotNull(set.Shadows);
    }

    [Fact]
    public void TheFramesMapIsCutOutOfItTexelForTexelUntilTheCameraLeavesTheMargin()
    {
        var point = new Vector3(2, 0.3f, 20);
        var (drawn, drawnWhenNeeded) = (0, 0);
        // About 160 frames, each 0.37 further along z than the last.
        for (var metres = 0f; metres < 60; metres += 0.37f)
        {
            camera.Transform.Position = new(0, 2, metres);
            var kept = Follow(out var box).Current;
            // A frame counts once, even if both maps are due in it.
            drawn += kept.IsDue || still.Spare.IsDue ? 1 : 0;
            drawnWhenNeeded += kept.IsDue ? 1 : 0;

            // Where the frame's map begins inside the kept one, in texels. Within must find it
            // there, since a null would throw at Value. With a corner of (100, 40), a point at
            // texel (300, 200) of the frame's map has to lie at (400, 240) of the kept one, which
            // leaves apart at zero.
            var corner = box.Within(kept.Box)!.Value;
            var (inFrame, inStill) = (TexelOf(point, box, Quality.Current.ShadowMapSize), TexelOf(point, kept.Box, kept.Side));
            var apart = new Vector2(inStill.X - inFrame.X - corner.X, inStill.Y - inFrame.Y - corner.Y);
            Assert.True(apart.Length() < 0.01f, $"A point lies {apart} texels apart in the two maps.");
            // Depths get no tolerance, unlike the texels: the two boxes must give the same number.
            Assert.Equal(inStill.Z, inFrame.Z);
        }

        // The camera's steps are a little over six texels, and the map is drawn again only once its margin is used up.
        Assert.InRange(drawn, 2, 12);
        // Only the very first map may be due while it is already the current one. Later maps have
        // to be drawn as the spare, ahead of the frame that cuts from them.
        Assert.True(drawnWhenNeeded == 1, $"{drawnWhenNeeded - 1} maps were drawn only in the frame that cut from them.");
    }

    [Fact]
    public void HoldsOnlyWhatTheFrameWouldDrawFromAnywhereNearTheEye()
    {
        var nearItsEnd = Show(Crate, new(0, 0.5f, 15));
        // Dividing by the detail distance cancels the quality's scaling, so the crates can be seen
        // from 20 and 60 whatever the level. Both stand about 15 from the eye, so the first has a
        // margin of only some 5 and the second one of about 45.
        nearItsEnd.DrawDistance = 20 / Quality.Current.DetailDistance;
        var withinReach = Show(Crate, new(3, 0.5f, 15));
        withinReach.DrawDistance = 60 / Quality.Current.DetailDistance;
        Follow();

        Assert.False(still.Holds(nearItsEnd), "A crate that a short walk would put out of reach is held.");
        Assert.True(still.Holds(withinReach), "A crate well within reach is not held.");
    }

    StillShadows Follow() => Follow(out _);

    /// <summary>Passes the maps the frame's box, and has them drawn if that is due; returns them as they stood before the drawing.</summary>
    StillShadows Follow(out ShadowBox frameBox)
    {
        // Drawing is put off until this call so that the caller of the previous one could still
        // see IsDue. Marking the maps after still.Follow would hide from the tests what they
        // check.
        foreach (var kept in (StillShadows.Kept[])[still.Current, still.Spare])
        {
            if (kept.IsDue)
                kept.Drawn();
        }

        frameBox = still.Follow(ShadowBox.For(camera, Quality.Current)!.Value, camera, Quality.Current);
        return still;
    }

    /// <summary>Where, in texels and depth, a map of the box, so many texels across, keeps the point.</summary>
    static Vector3 TexelOf(Vector3 point, ShadowBox box, int texels)
    {
        // The result is scaled without a division by W, so ToMap must be free of perspective and
        // give a share of the map's width: 0.25 in a map 2048 texels across is texel 512.
        var spot = Vector4.Transform(new Vector4(point, 1), box.ToMap);
        return new Vector3(spot.X * texels, spot.Y * texels, spot.Z);
    }

    static MeshRenderer Show(Mesh mesh, Vector3 position) =>
        new SceneObject("Crate") { Transform = { Position = position } }.Add(new MeshRenderer { Mesh = mesh });
}
