namespace Updraft.Game.App.Bundles;

/// <summary>A bundle could not be fetched, was unsound, or could not be written. Nothing of it is left on disk.</summary>
public sealed class DownloadErrorException(string bundleName, Exception cause)
    : Exception($"Bundle '{bundleName}' could not be downloaded: {cause.Message}", cause);
