using Updraft.Dev.Driving;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Missions.Revive;
using Updraft.Game.Player.Actors;

namespace Updraft.Dev.Soaking;

/// <summary>
/// Remembers when bad luck last undid what the bot was doing: a death, a blow that threw the player down, or a stray key that
/// changed how he is controlled, what he holds or what is on the screen, as one that puts him out of his seat, turns the mouse
/// wheel or opens the phone does. What fails after that is no reason to give up, only to start again.
/// </summary>
sealed class Setbacks
{
    /// <summary>The seconds within which a stray key is taken to have done what the game did next.</summary>
    const float StrayKeyReach = 1;

    readonly GameDriver game;
    readonly Masher masher;
    (IPlayerActor Actor, WeaponInfo Weapon, IView? View, bool HasPopUp)? situation;

    /// <summary>The wall-clock seconds of the latest setback, or minus infinity before the first.</summary>
    double last = double.NegativeInfinity;

    public Setbacks(GameDriver game, Masher masher)
    {
        (this.game, this.masher) = (game, masher);
        game.EveryFrame += Watch;
    }

    /// <summary>
    /// Whether one has come since then. The frame that did it may be the one that made a pastime fail, before the next frame
    /// was watched, so the present is looked at too.
    /// </summary>
    public bool HasComeSince(double seconds)
    {
        Watch();
        return last >= seconds;
    }

    void Watch()
    {
        if (!game.IsInCity)
            return;

        var panels = game.Bean<IPanelManager>();
        var now = (game.Actor, game.Inventory.GetCurrentWeaponInfo(), panels.GetCurrentOpenedContentView(), panels.IsHaveOpenedPopup());
        var isStrayChange = now != situation && game.Time.Seconds - masher.LastTwitch < StrayKeyReach;
        if (isStrayChange || IsDown())
            last = game.Time.Seconds;
        situation = now;
    }

    /// <summary>
    /// Dead, offered a revival for the blow that would kill him or just revived, or thrown to the ground. The offer holds the
    /// blow back, so his health does not show it, but its protection does.
    /// </summary>
    bool IsDown() => !game.Player.IsAlive() || game.Player.GetPlayerHP() <= 0 || game.Bean<IDontDieManager>().IsGodMode()
        || game.Actor is IRagdollPlayerActor;
}
