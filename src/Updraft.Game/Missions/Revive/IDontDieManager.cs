using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Revive;

/// <summary>Offers the player an ad instead of death, and protects them for a moment afterwards.</summary>
public interface IDontDieManager : IBean
{
    /// <summary>
    /// Opens the offer. When it answers true the caller holds the lethal damage back, and <paramref name="noAction"/> deals it
    /// if the player declines.
    /// </summary>
    bool PlayerDontDie(Action noAction);

    /// <summary>Whether the player was revived just now, and takes no damage.</summary>
    bool IsGodMode();

    /// <summary>
    /// Keeps the player from harm for the same moment from now, as where he could answer no offer: behind a loading screen.
    /// </summary>
    void Shelter();
}
