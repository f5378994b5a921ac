namespace Updraft.Engine.Scenes;

/// <summary>An engine system that mirrors a transform and must hear when its copy has gone stale.</summary>
public interface ITransformWatcher
{
    /// <summary>
    /// The world pose changed. Further changes go unreported until the pose has been read again, so take note here and read
    /// it later; reading it now would see a hierarchy that is only half invalidated.
    /// </summary>
    /// <param name="source">The transform that was written: the watched one, or one above it.</param>
    void OnMoved(Transform source);
}
