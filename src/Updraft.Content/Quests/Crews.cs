using Updraft.Game.Core.Keys;

namespace Updraft.Content.Quests;

/// <summary>The armed crews that the campaign's fights are against.</summary>
static class Crews
{
    // The Anchors run the docks, in violet.
    public const string AnchorHand = NpcIds.BlackGangster2;
    public const string AnchorHeavy = NpcIds.BlackGangster1;

    // The Firecrackers lean on the market, in red.
    public const string CrackerGun = NpcIds.Asian1;
    public const string CrackerFist = NpcIds.Asian2;

    // Plumb Security rents the old base, and works for Mr Ballast.
    public const string Merc = NpcIds.Soldier1;
    public const string MercMarksman = NpcIds.Soldier2;
    public const string MercRocketeer = NpcIds.SoldierWithLauncher;

    // Hired by the hour.
    public const string Thug = NpcIds.SimpleMan3WithGun;
    public const string Moll = NpcIds.SimpleWoman1WithGun;
    public const string Champ = NpcIds.Boxer1;
}
