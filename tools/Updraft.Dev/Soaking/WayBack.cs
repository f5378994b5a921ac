using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Tutorial;
using Updraft.Game.Player.Actors;
using Updraft.Game.Vehicles.Actors;

namespace Updraft.Dev.Soaking;

/// <summary>
/// Gets from wherever mashing has led back to a player who obeys, by the ways out that anybody would try. If none of them
/// leads there, the game is stuck.
/// </summary>
sealed class WayBack(GameDriver game, Random random, Diary diary, GameOptions options)
{
    const float Patience = 120;

    /// <summary>More would push what got him stuck out of the diary.</summary>
    const int NotedTries = 5;

    /// <summary>Metres that count as having obeyed.</summary>
    const float Budge = 0.1f;

    static readonly string[] WaysOut =
    [
        "Privacy/Accept", "CloseAd", "Rate/Later", "Reward/Collect", "OfferPanel/Leave", "No",
        "Modes/Quests/Play", "ToolbarPlay", "Menu/Play",
    ];

    static readonly Key[] Moves = [Key.W, Key.S, Key.A, Key.D, Key.Space];

    int tries;

    /// <summary>What keeps him from playing, if anything.</summary>
    string? Hindrance =>
        !game.IsInCity ? "outside the city"
        : Application.IsSuspended ? "suspended"
        : Clock.Scale != 1 ? $"with time running at {Clock.Scale}"
        : !game.Player.IsAlive() ? "dead"
        : game.Bean<IPanelManager>().IsHaveOpenedPopup() ? "under a pop-up"
        : game.Bean<IPanelManager>().GetCurrentOpenedContentView() is null ? "without controls"
        : !game.CanClick("Pause") ? "without the HUD"
        : Stage.Find<TutorialNew>() is not null ? "in the tutorial"
        : !options.Touch && !Mouse.IsCaptured ? "with a loose cursor"
        : !IsInControl() ? $"with a {game.Actor.GetType().Name} that does not obey at {game.PlayerPosition}"
        : null;

    public void Find()
    {
        var deadline = game.Time.Seconds + Patience;
        for (tries = 0; Application.IsQuitRequested || Hindrance is not null; tries++)
        {
            if (game.Time.Seconds > deadline && Hindrance is { } hindrance)
                throw new SoakFault(
                    $"Stuck {hindrance}. The screen reads: {string.Join(" | ", UiSearch.Labels.Select(label => label.Text))}");

            if (game.IsInCity && Stage.Find<TutorialNew>() is not null)
                game.Tap(Key.Backspace);
            TryAWayOut();
        }
    }

    public void TryAWayOut()
    {
        if (Application.IsQuitRequested)
        {
            Note("has quit, and starts the game again");
            game.StartInMenu(options);
        }
        else if (WaysOut.FirstOrDefault(game.CanClick) is { } button && random.Chance(0.8))
        {
            Note($"leaves by {button}");
            var point = UiSearch.Find(button)!.Value.Point;
            game.WhileHolding([Key.Control], () =>
            {
                game.Frames(2);
                game.ClickAt(point);
            });
        }
        else if (!game.CanClick("Pause") || Clock.Scale == 0 || random.Chance(0.2))
        {
            var key = random.Chance(0.8) ? Key.Escape : Key.Enter;
            Note($"tries {key}");
            game.Tap(key);
        }

        game.Wait(random.Between(0.1f, 1));
    }

    void Note(string deed)
    {
        if (tries < NotedTries)
            diary.Note(deed);
    }

    /// <summary>
    /// A move key shows it, and also calls off a walk to a car, which otherwise goes on for as long as the car is there: from a
    /// roof to the street below, for ever.
    /// </summary>
    bool IsInControl()
    {
        if (game.IsDriving)
            return true;
        if (game.Actor is not (IDefaultPlayerActor or ISwimmingPlayerActor or IGoToCarPlayerActor))
            return false;

        var start = game.PlayerPosition;
        game.Hold(0.4f, random.Pick(Moves));

        // The walk to a car moves him too, so only one that the key has called off shows that he obeys.
        return game.IsInCity && game.DistanceTo(start) > Budge && game.Actor is not IGoToCarPlayerActor;
    }
}
