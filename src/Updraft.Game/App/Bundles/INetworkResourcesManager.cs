namespace Updraft.Game.App.Bundles;

/// <summary>Downloads content bundles on demand, keeps them on disk, and hands out their scenes and assets.</summary>
public interface INetworkResourcesManager : IBean
{
    bool GetContentBundleDownloadedStatus(string bundleName, bool autoStartDownload);

    bool GetContentBundleDownloadedStatus(string bundleName, out float loadingProgress, bool autoStartDownload);

    /// <summary>Whether the scene's bundle and all that it depends on are on disk.</summary>
    bool GetSceneBundleDownloadedStatus(string sceneBundleName, bool autoStartDownload);

    bool GetSceneBundleDownloadedStatus(string sceneBundleName, out float loadingProgress, bool autoStartDownload);

    /// <summary>Null while the bundle is still to be downloaded.</summary>
    T? GetObjectFromBundle<T>(string bundleName, string objectName) where T : class;

    /// <summary>The name under which the bundle's scene can now be loaded; null while it is still to be downloaded.</summary>
    string? GetSceneFromBundle(string sceneBundleName);
}
