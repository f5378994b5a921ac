namespace Updraft.Game.World.Explosions;

/// <summary>The kinds of explosion, each with its own range, damage and look.</summary>
public enum ExplosionType
{
    Grenade = 0,
    Car = 1,
    Aerostat = 2,
    NPCLauncherRocket = 3,
}
