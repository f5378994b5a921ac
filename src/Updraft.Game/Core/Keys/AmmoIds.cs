/*
 * Supplies the ammunition ids as string constants, which SelectiveStringTagsContainer.Ammo
 * collects by reflection in the order they are declared here.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The kinds of ammunition.</summary>
public static class AmmoIds
{
    public const string Calibre9mm = "Ammo/9mm";
    public const string Calibre556mm = "Ammo/5.56mm";
    public const string Calibre12 = "Ammo/12cal";
    public const string LauncherGrenade = "Ammo/LauncherGrenade";
    public const string Rocket = "Ammo/Rocket";
    public const string Aerostats = "Ammo/Aerostats";
}
