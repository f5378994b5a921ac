/*
 * Downloads zip bundles through NetworkResourcesManager from loopback servers and checks what is
 * loaded, reported and left on disk. Zip builds an archive as a string with one character to a
 * byte, LoopbackServer.Reply wraps it as a response, and Service makes a manager with the bundle
 * "props" and the scene bundle "pier" that depends on it. The tests poll the download status
 * through Await. Managers share the Bundles folder, so a second one can use what the first has
 * stored.
 */
using System.IO.Compression;
using System.Text;
using Updraft.Content.Platform.Bundles;
using Updraft.Engine.Hosting;
using Updraft.Engine.Physics;
using Updraft.Game.App.Bundles;
using Updraft.Game.Tests.Core.Requests;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Bundles;

public sealed class BundleTests : IDisposable
{
    const string Manifest = """{ "scenes": [{ "name": "Pier", "file": "pier.gltf" }] }""";

    /// <summary>One triangle that faces up, 2 m high and on glTF's +x side, whose corners are in another file.</summary>
    const string Pier = """
        { "asset": { "version": "2.0" }, "scene": 0, "scenes": [{ "nodes": [0] }],
          "nodes": [{ "name": "Deck", "mesh": 0, "translation": [0, 2, 0] }],
          "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0 } }] }],
          "accessors": [{ "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3", "min": [0, 0, 0], "max": [9, 0, 9] }],
          "bufferViews": [{ "buffer": 0, "byteLength": 36 }], "buffers": [{ "uri": "deck.bin", "byteLength": 36 }] }
        """;

    /// <summary>
    /// Nine floats of 4 bytes make the 36 bytes that the glTF text declares. Latin-1 maps each byte
    /// to the character of the same number, so binary data survives as a string.
    /// </summary>
    static readonly string Corners =
        Encoding.Latin1.GetString([.. ((float[])[0, 0, 0, 0, 0, 9, 9, 0, 0]).SelectMany(BitConverter.GetBytes)]);
    static readonly string Props = Zip(("manifest.json", "{}"), ("deck.bin", Corners), ("sign.txt", "No diving"));

    readonly TestGame game = new();

    static string Folder => Path.Combine(Application.PersistentDataPath, "Bundles");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASceneIsDownloadedWithItsDependencyAndThenLoadsFromTheCache()
    {
        using var sceneServer = new LoopbackServer(LoopbackServer.Reply(Zip(("manifest.json", Manifest), ("pier.gltf", Pier))));
        using var propsServer = new LoopbackServer(LoopbackServer.Reply(Props));
        var bundles = Service(propsServer.Address, sceneServer.Address);
        Assert.False(bundles.GetSceneBundleDownloadedStatus("pier", autoStartDownload: false));
        // The result is null, yet this call is what starts the download, since the status calls
        // around it pass autoStartDownload as false.
        Assert.Null(bundles.GetSceneFromBundle("pier"));
        Await(() => bundles.GetSceneBundleDownloadedStatus("pier", autoStartDownload: false));

        // Both bundles now have an address that is neither server's, so the scene and its
        // dependency must come from the folder.
        var nextRun = Service(new Uri("http://127.0.0.1:1/"));
        Stage.Load(nextRun.GetSceneFromBundle("pier")!);
        game.Frames(2);

        Assert.Equal("Pier", Stage.Active.Name);
        // The corners span x from 0 to 9 in glTF but are hit at x = -2, so loading mirrors that
        // axis. The height of 2 comes from the node's translation, and the normal must still point
        // up after the mirroring.
        Assert.True(Cast.Ray(new Vector3(-2, 10, 2), Vector3.Down, 20, LayerMask.All, out var deck));
        Assert.Equal(2, deck.Point.Y, 0.01f);
        Assert.True(deck.Normal.Y > 0.99f);
        Assert.Equal("No diving", nextRun.GetObjectFromBundle<string>("props", "sign.txt"));
        Assert.Throws<KeyNotFoundException>(() => nextRun.GetObjectFromBundle<string>("props", "other.txt"));
    }

    [Theory]
    [InlineData("cut off", "ended prematurely")]
    [InlineData("not found", "404")]
    [InlineData("no zip", "not a readable zip")]
    [InlineData("flipped byte", "'sign.txt' is damaged")]
    [InlineData("escaping name", "reaches outside")]
    public void ABadDownloadIsReportedOnceAndLeavesNothingBehind(string fault, string expected)
    {
        // Each case breaks one thing: fewer bytes than claimed, an error status, a zip without its
        // closing directory record, content that no longer fits its checksum, and an entry path
        // that climbs out. "Go diving" has the length of "No diving", so only the checksum can
        // tell.
        var bad = fault switch
        {
            "cut off" => LoopbackServer.Reply(Props[..40], claimedLength: Props.Length),
            "not found" => LoopbackServer.Reply("", status: 404),
            "no zip" => LoopbackServer.Reply(Props[..^30]),
            "flipped byte" => LoopbackServer.Reply(Props.Replace("No diving", "Go diving")),
            _ => LoopbackServer.Reply(Zip(("manifest.json", "{}"), ("../save.json", "{}"))),
        };
        // The second reply is sound, so that the retry at the end of the test can succeed.
        using var server = new LoopbackServer(bad, LoopbackServer.Reply(Props));
        var bundles = Service(server.Address);
        bool IsDownloaded() => bundles.GetContentBundleDownloadedStatus("props", autoStartDownload: true);

        // The failure surfaces from a status call while polling. It is thrown once; the next poll
        // starts over and gets the second reply.
        Assert.Contains(expected, Assert.Throws<DownloadErrorException>(() => Await(IsDownloaded)).Message);
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
        Await(IsDownloaded);
    }

    [Fact]
    public void AHalfFinishedDownloadReportsItsProgressAndGoesWithTheGame()
    {
        using var server = new LoopbackServer(LoopbackServer.Reply("12345", claimedLength: 10) + LoopbackServer.Stall);
        var bundles = Service(server.Address);
        // Five of the ten claimed bytes arrive, which is 0.5 and exact in a float, so == is
        // enough.
        Await(() => !bundles.GetContentBundleDownloadedStatus("props", out var progress, autoStartDownload: true) && progress == 0.5f);

        bundles.DestroyNow();
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void ABundleNameCannotLeaveTheFolder()
    {
        var bundles = new NetworkResourcesManager
        {
            ContentBundles = [new("../save", new("http://127.0.0.1:1/"))],
            OpenArchive = Open,
        };
        // The exception must come from the call itself, before any polling.
        Assert.Throws<ArgumentException>(() => bundles.GetContentBundleDownloadedStatus("../save", autoStartDownload: true));
    }

    static ZipBundle Open(string path) => new(path);

    /// <summary>
    /// Without an address of its own the scene bundle shares that of "props".
    /// </summary>
    static NetworkResourcesManager Service(Uri props, Uri? scene = null) => new SceneObject("Bundles").Add(new NetworkResourcesManager
    {
        ContentBundles = [new("props", props)],
        SceneBundles = [new("pier", scene ?? props, "props")],
        OpenArchive = Open,
    });

    /// <summary>
    /// Exceptions thrown by the condition pass through to the caller, which the bad download test
    /// relies on. Running out the 20 seconds fails the assertion.
    /// </summary>
    static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20)));

    /// <summary>The bytes of a zip, one to a character.</summary>
    static string Zip(params (string Name, string Content)[] files)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are read. ToArray still works on the stream that is closed with it.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                // Entries are stored uncompressed so that a test can find and replace their text
                // in the archive. Each must be closed before the next is created.
                using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(Encoding.Latin1.GetBytes(content));
            }
        }

        return Encoding.Latin1.GetString(bytes.ToArray());
    }
}
