namespace Updraft.Game.Menus.Ads;

/// <summary>Keeps the time to the next ad break from running while its panel is shown.</summary>
public sealed class HoldsAdTimer : Component
{
    static int shownCount;

    public static bool IsAnyShown => shownCount > 0;

    protected override void OnEnable() => shownCount++;

    protected override void OnDisable() => shownCount--;
}
