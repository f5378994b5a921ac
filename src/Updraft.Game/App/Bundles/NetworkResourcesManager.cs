/*
 * Answers by polling: each question ends in IsDownloaded, which looks at the running downloads
 * first and then at the disk. A file under its final name counts as complete, because
 * BundleDownload moves it there only after Verify has passed. The two getters start what is
 * missing and return null, so callers ask again until they get a result.
 */
using Updraft.Engine.Hosting;
using Updraft.Game.Platform;

namespace Updraft.Game.App.Bundles;

/// <summary>
/// Downloads a bundle when it is first asked about, and keeps it as a file for all later runs. A failed download is reported once,
/// by the next question about it; the question after that may start it again.
/// </summary>
[Singleton]
public sealed class NetworkResourcesManager : Component, INetworkResourcesManager
{
    /// <summary>
    /// An entry outlives its download until the next question about the bundle, which is how a
    /// failure waits to be reported.
    /// </summary>
    readonly Dictionary<ContentBundle, BundleDownload> downloads = [];

    public IReadOnlyList<ContentBundle> ContentBundles { get; init; } = [];

    public IReadOnlyList<SceneBundle> SceneBundles { get; init; } = [];

    /// <summary>Opens the bundle in a file.</summary>
    public required Func<string, IBundleArchive> OpenArchive { get; init; }

    static string Folder => Path.Combine(Application.PersistentDataPath, "Bundles");

    public static void ClearDownloadedBundles()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    public bool GetContentBundleDownloadedStatus(string bundleName, bool autoStartDownload) =>
        GetContentBundleDownloadedStatus(bundleName, out _, autoStartDownload);

    public bool GetContentBundleDownloadedStatus(string bundleName, out float loadingProgress, bool autoStartDownload) =>
        IsDownloaded(ContentBundleNamed(bundleName), out loadingProgress, autoStartDownload);

    public bool GetSceneBundleDownloadedStatus(string sceneBundleName, bool autoStartDownload) =>
        GetSceneBundleDownloadedStatus(sceneBundleName, out _, autoStartDownload);

    public bool GetSceneBundleDownloadedStatus(string sceneBundleName, out float loadingProgress, bool autoStartDownload)
    {
        var bundle = SceneBundleNamed(sceneBundleName);
        var isReady = IsDownloaded(bundle, out loadingProgress, autoStartDownload);

        // Every dependency is asked about, so that all missing ones start together.
        foreach (var dependency in bundle.ContentBundlesNames)
        {
            // The operator &= still makes the call when isReady is already false, where && would
            // skip it.
            isReady &= GetContentBundleDownloadedStatus(dependency, out var progress, autoStartDownload);
            loadingProgress += progress;
        }

        // Each bundle weighs the same, whatever its size: a finished scene with dependencies at
        // 0.5 and 0 gives 1.5 / 3 = 0.5.
        loadingProgress /= 1 + bundle.ContentBundlesNames.Length;
        return isReady;
    }

    public T? GetObjectFromBundle<T>(string bundleName, string objectName) where T : class
    {
        if (!GetContentBundleDownloadedStatus(bundleName, autoStartDownload: true))
            return null;

        using var archive = OpenArchive(PathOf(bundleName));
        return archive.Load<T>(objectName)
            ?? throw new KeyNotFoundException($"Bundle with name '{bundleName}' not contains object with name '{objectName}' ");
    }

    public string? GetSceneFromBundle(string sceneBundleName)
    {
        if (!GetSceneBundleDownloadedStatus(sceneBundleName, autoStartDownload: true))
            return null;

        List<IBundleArchive> dependencies = [];
        try
        {
            // Archives are opened one by one as AddRange pulls them, so if one fails to open,
            // those before it are already listed and get disposed below.
            dependencies.AddRange(SceneBundleNamed(sceneBundleName).ContentBundlesNames.Select(PathOf).Select(OpenArchive));
            using var archive = OpenArchive(PathOf(sceneBundleName));
            var scene = archive.LoadScene(dependencies);
            // Registered before the name is returned, so that the caller can load the scene by it
            // at once.
            Stage.Register(scene);
            return scene.Name;
        }
        finally
        {
            dependencies.ForEach(dependency => dependency.Dispose());
        }
    }

    protected override void OnDestroy()
    {
        // Waits for each download in turn, so its partial file has been dealt with before the next
        // is stopped.
        foreach (var download in downloads.Values)
            download.Abort();
    }

    /// <summary>
    /// The name becomes a file directly inside Folder, so separators, colons and the dot names,
    /// which could point elsewhere, are refused.
    /// </summary>
    static string PathOf(string bundleName) => bundleName is not ("" or "." or "..") && bundleName.IndexOfAny(['/', '\\', ':']) < 0
        ? Path.Combine(Folder, bundleName)
        : throw new ArgumentException($"The bundle name '{bundleName}' is not a plain file name.");

    /// <summary>
    /// An unknown name throws KeyNotFoundException; a name listed twice makes SingleOrDefault throw
    /// InvalidOperationException.
    /// </summary>
    ContentBundle ContentBundleNamed(string name) => ContentBundles.SingleOrDefault(bundle => bundle.BundleName == name)
        ?? throw new KeyNotFoundException($"Bundle with name '{name}' doesn't exist.");

    SceneBundle SceneBundleNamed(string name) => SceneBundles.SingleOrDefault(bundle => bundle.BundleName == name)
        ?? throw new KeyNotFoundException($"Scene bundle with name '{name}' doesn't exist.");

    bool IsDownloaded(ContentBundle bundle, out float progress, bool autoStartDownload)
    {
        if (downloads.TryGetValue(bundle, out var download))
        {
            progress = download.Progress;
            if (!download.IsOver)
                return false;

            // Removed before the failure is thrown; otherwise every later question would throw it
            // again and no new download could start.
            downloads.Remove(bundle);
            if (download.Failure is { } failure)
                throw new DownloadErrorException(bundle.BundleName, failure);
        }

        // A download that has just succeeded comes through here too, and is confirmed by its file.
        var path = PathOf(bundle.BundleName);
        var isOnDisk = File.Exists(path);
        if (!isOnDisk && autoStartDownload)
            downloads[bundle] = new BundleDownload(bundle.BundleURL, path, Verify);

        // A download started just above still reports 0 and false; its own progress shows from the
        // next question on.
        progress = isOnDisk ? 1 : 0;
        return isOnDisk;
    }

    /// <summary>
    /// Runs on the download's background task against the partial file, so OpenArchive must work
    /// off the main thread. An exception here fails the download. The archive is closed on return,
    /// before the file is moved or deleted.
    /// </summary>
    void Verify(string path)
    {
        using var archive = OpenArchive(path);
        archive.Verify();
    }
}
