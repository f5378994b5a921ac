namespace Updraft.Game.App.Bundles;

/// <summary>A bundle that can be downloaded. Its name is also that of its file.</summary>
public record ContentBundle(string BundleName, Uri BundleURL);

/// <summary>A bundle that holds a scene, with the names of the content bundles that the scene draws on.</summary>
public sealed record SceneBundle(string BundleName, Uri BundleURL, params string[] ContentBundlesNames)
    : ContentBundle(BundleName, BundleURL);
