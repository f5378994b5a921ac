/*
 * Moves a walker over the sector grid and checks which sectors are active, what the events say
 * about it, and how scenery and merged meshes follow. The camera is a substitute whose follow
 * target is the walker, and the sector manager keeps the block of sectors around it alive. Changes
 * are written to events as text, with a minus for sectors left and a plus for those joined. Sector
 * numbers grow by one to the east and by ten to the north.
 */
using NSubstitute;
using Updraft.Engine.Graphics;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Props;
using Updraft.Game.World.Sectors;
using Updraft.Game.World.Statics;

namespace Updraft.Game.Tests.World;

/// <summary>The grid is ten sectors of 100 m a side; the walker starts in sector 55, just north-east of its middle.</summary>
public sealed class SectorTests : IDisposable
{
    /// <summary>
    /// Seconds to wait for the sectors to be brought up to date at least once.
    /// </summary>
    const float LongestPeriod = 2.1f;

    readonly TestGame game = new();
    readonly SectorManager sectors = new();
    readonly SemiStaticBatchingManager batching = new() { VolumeTemplate = new Template("Volume", _ => { }) };
    readonly List<string> events = [];
    readonly Transform walker;
    readonly ICameraManager camera;

    public SectorTests()
    {
        walker = At(50, 50).Transform;
        var context = game.Start(sectors, new StashManager(), batching);
        camera = context.GetBean<ICameraManager>();
        camera.GetFollowTarget().Returns(walker);
        sectors.AddListener<SectorDeactivateEvent>(left => events.Add("-" + string.Join(' ', left.ReadOnlySectors)));
        sectors.AddListener<SectorActivateEvent>(joined => events.Add("+" + string.Join(' ', joined.ReadOnlySectors)));
        // The walker stands still meanwhile, so events is still empty when a test begins.
        game.Wait(2 * LongestPeriod);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Walking_into_the_next_sector_swaps_a_column_while_listeners_still_see_the_old_set()
    {
        Assert.Equal([44, 54, 64, 45, 65, 46, 56, 66, 55], Active());
        bool? sawNewSector = null;
        sectors.AddListener<SectorActivateEvent>(_ => sawNewSector = sectors.IsInActiveSector(new(250, 0, 50)));

        // Sixty metres take the walker from x = 50 to 110, into sector 56: the column of 44, 54
        // and 64 goes, and that of 47, 57 and 67 comes.
        Travel(new(5, 0, 0), seconds: 12);

        Assert.Equal(["-44 54 64", "+47 57 67"], events);
        Assert.False(sawNewSector);
        Assert.True(sectors.IsInActiveSector(new(250, 0, 50)));
    }

    [Theory]
    [InlineData(20, 0, new[] { 48, 58, 68 })]
    [InlineData(-20, -20, new[] { 22, 32, 42, 23, 24 })]
    [InlineData(14, 0, new int[0])]
    public void Speed_adds_the_block_ahead(float x, float z, int[] ahead)
    {
        Travel(new(x, 0, z), seconds: 5);

        // The first nine are the block around the walker. At 20 m/s it ends in sector 56, and the
        // block around 57 adds column 8. Going south-west it ends in 44, and the block around 33
        // adds five more. At 14 m/s nothing is added.
        Assert.Equal(ahead, Active().Skip(9));
    }

    [Fact]
    public void A_tracked_transform_keeps_its_block_until_it_is_removed()
    {
        var corner = At(-450, -450).Transform;
        sectors.AddAdditionalTrackTransform(corner);
        game.Wait(2 * LongestPeriod);
        // The corner lies in sector 0, so its block is cut down to four sectors. While an extra
        // transform is tracked, an update is announced even if nothing changed, hence the empty
        // pair.
        Assert.Equal(["-", "+10 1 11 0", "-", "+"], events);

        events.Clear();
        sectors.RemoveAdditionalTrackTransform(corner);
        game.Wait(2 * LongestPeriod);
        Assert.Equal(["-10 1 11 0", "+"], events);
    }

    [Fact]
    public void Leaving_the_grid_keeps_the_nearest_edge_alive_and_breaks_nothing()
    {
        walker.Position = new Vector3(900, 0, 50);
        game.Wait(LongestPeriod);

        // The nearest sector to the walker is 59, whose block has just two columns inside the
        // grid.
        Assert.Equal([48, 58, 68, 49, 69, 59], Active());
        Assert.False(sectors.IsInActiveSector(walker.Position));
        Assert.Empty(game.Errors);
        Assert.Equal(50, sectors.GetSector(new(-500, 0, 0)));
        // The far edge itself still gets an answer, -1, and the exception starts beyond it. The
        // near edge belongs to the grid: x = -500 is column 0 of row 5, so 50.
        Assert.Equal(-1, sectors.GetSector(new(500, 0, 0)));
        Assert.StartsWith(
            "Out of sector net", Assert.Throws<ArgumentException>(() => sectors.GetSector(new(500.01f, 0, 0))).Message);
    }

    [Fact]
    public void While_the_camera_follows_nothing_the_sectors_stay_where_they_were()
    {
        camera.GetFollowTarget().Returns((Transform?)null);
        game.Wait(2 * LongestPeriod);

        Assert.Equal([44, 54, 64, 45, 65, 46, 56, 66, 55], Active());
        Assert.Empty(events);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Listed_scenery_follows_its_sector_but_props_are_left_alone()
    {
        // They lie in sectors 54, 57, 57 and 99. The prop is in an inactive sector and on the
        // stash list, but a PDOHelper lists it too, and that must keep it from being switched off.
        var (behind, ahead, doomed, prop) = (At(-50, 50), At(250, 50), At(250, 60), At(450, 450));
        var helpers = new SceneObject("Helpers");
        helpers.Add(new SemiStaticBatchingHelper { SectorStaticObjects = [behind] });
        helpers.Add(new StashHelper { StashObjects = [ahead, doomed, prop] });
        helpers.Add(new PDOHelper { PseudoDynObjects = [prop.Add(new PseudoDynamicObject { Source = prop.Add(new PDOSource()) })] });

        game.Loader.Raise<LoadSceneEvent>();
        Assert.Equal((true, false, true), (behind.IsActive, ahead.IsActive, prop.IsActive));

        // Destroyed while it is still on the list, so its sector must wake up without tripping
        // over it.
        doomed.Destroy();
        Travel(new(5, 0, 0), seconds: 12);
        Assert.Equal((false, true, true), (behind.IsActive, ahead.IsActive, prop.IsActive));
        Assert.Empty(game.Errors.Concat(game.Warnings));
    }

    [Fact]
    public void Batching_merges_a_sectors_meshes_where_they_stand_and_reports_deleted_objects()
    {
        var cube = MeshBuilder.Model(mesh => mesh.Box(Vector3.Zero, new Vector3(2)));
        MeshRenderer[] pieces =
            [At(10, 10).Add(new MeshRenderer { Mesh = cube }), At(30, 20).Add(new MeshRenderer { Mesh = cube })];
        var deleted = At(0, 0);
        new SceneObject("Helper").Add(new SemiStaticBatchingHelper
        {
            SectorStaticObjects = [.. pieces.Select(piece => piece.Object)],
            StaticGlobal = [deleted],
        });
        game.Loader.Raise<LoadSceneEvent>();
        // Gone after the lists were read at loading, so the global pass meets an object that no
        // longer exists.
        deleted.Destroy();
        game.Frames(1);

        batching.BatchingBySector();
        batching.GlobalBatching();

        var batch = Stage.Find("Volume_55_Default")!;
        Assert.Equal(new Vector3(50, 0, 50), batch.Transform.Position);
        // The two cubes of 2 m stand at (10, 10) and (30, 20), so together they reach from 9 to 31
        // and from 9 to 21. The batch has its origin in the middle of the sector, yet the meshes
        // must not move.
        Assert.Equal(new Bounds(new(9, -1, 9), new(31, 1, 21)), batch.Get<MeshRenderer>().Bounds);
        // The pieces are switched off, or they would be drawn twice.
        Assert.DoesNotContain(pieces, piece => piece.Enabled);
        Assert.StartsWith("Missing object", Assert.Single(game.Errors));
    }

    static SceneObject At(float x, float z) => new("Thing") { Transform = { Position = new Vector3(x, 0, z) } };

    List<int> Active()
    {
        // The order is the manager's own, which the tests rely on when they skip the first nine.
        List<int> active = [];
        sectors.GetAllActiveSectors(active);
        return active;
    }

    void Travel(Vector3 velocity, int seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            // Moves in steps of a sixtieth of a second, one per frame, so that the walker has a
            // real speed; a single jump would not show one.
            walker.Position += velocity / 60;
            game.Frames(1);
        }
    }
}
