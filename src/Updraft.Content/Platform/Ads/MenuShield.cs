namespace Updraft.Content.Platform.Ads;

/// <summary>Makes the ad-break overlay block clicks over a menu, but never while the world is running.</summary>
sealed class MenuShield : Component
{
    public required SceneObject Sheet { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Sheet.SetActive(SceneContext.Current is null || Clock.Scale == 0);
}
