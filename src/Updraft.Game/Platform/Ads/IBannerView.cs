namespace Updraft.Game.Platform.Ads;

/// <summary>The shapes of banner, each of which has its own place on the screen.</summary>
public enum BannerPlace
{
    TopStrip,
    BottomLeftRectangle,
}

/// <summary>An advertisement that takes a small part of the screen. Its events may come on any thread.</summary>
public interface IBannerView : IDisposable
{
    event Action? Loaded;

    /// <summary>Carries the reason.</summary>
    event Action<string>? LoadFailed;

    /// <summary>The player followed the banner to its content.</summary>
    event Action? Followed;

    /// <summary>The player came back from that content.</summary>
    event Action? Returned;

    event Action? Paid;

    void Load();

    /// <param name="position">Canvas units from the screen's upper left corner.</param>
    void MoveTo(Vector2 position);

    void SetVisible(bool visible);
}
