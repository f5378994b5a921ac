using Updraft.Dev.Driving;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Revive;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>
/// The offers of an ad in place of a death that came to him in a quest, how he answered each, and, for each that he took, for
/// how many seconds of play the protection lasted once the ad had gone: it is his to use, not to be spent behind the ad.
/// </summary>
sealed class Revivals(GameDriver game)
{
    /// <summary>The seconds of play for which a revive keeps him from harm, and how far a frame's length may put it out.</summary>
    const float Protection = 4, Slack = 0.2f;

    const string Poster = "Poster";

    /// <summary>The seconds of protection that each taken offer gave in play; none for one whose ad has not yet ended.</summary>
    readonly List<float?> protections = [];

    int declined;

    /// <summary>The seconds of play since the last ad ended; none while it is still on, or once the protection is over.</summary>
    float? sinceTheAd;

    // Whether he waits for the ad of the offer that he took last, and whether it has come up yet.
    bool isAwaitingAd, hasSeenAd;

    /// <summary>How many times a revive kept him alive.</summary>
    public int Taken => protections.Count;

    /// <summary>The seconds of protection in play after each ad that he took, or none for one still running.</summary>
    public IReadOnlyList<float?> Protections => protections;

    /// <summary>
    /// Whether a player would take the offer now: where an ad is to be had, and the quest can still be won once it is over.
    /// </summary>
    public bool IsWorthTaking() =>
        AdManager.Instance?.CanShowRewarded() == true && game.Quests.IsQuestRunning
        && (!game.Quests.GetQuestTimer(out float left) || left > 0);

    /// <summary>Answers the offer by its buttons.</summary>
    public void Answer(bool takesIt)
    {
        game.AnswerRevival(takesIt);
        if (!takesIt)
        {
            declined++;
            return;
        }

        protections.Add(null);
        (isAwaitingAd, hasSeenAd, sinceTheAd) = (true, false, null);
    }

    /// <summary>Every frame: sits through the ad of the last offer taken, and then times the protection in play.</summary>
    public void Watch()
    {
        if (isAwaitingAd)
        {
            var isShowing = game.IsShown(Poster);
            hasSeenAd |= isShowing;
            if (hasSeenAd && !isShowing && Clock.Scale == 1)
                (isAwaitingAd, sinceTheAd) = (false, 0);
            return;
        }

        if (sinceTheAd is not { } played)
            return;

        if (game.Bean<IDontDieManager>().IsGodMode())
            sinceTheAd = played + (float)(game.Time.FrameLength * Clock.Scale);
        else
            (protections[^1], sinceTheAd) = (played, null);
    }

    /// <summary>Fails the play where a revive left him less protection in play than it should, or more.</summary>
    public void ExpectFullProtection()
    {
        foreach (var seconds in protections.OfType<float>())
            game.ExpectNear(Protection, seconds, Slack, "the seconds of protection in play after a revive");
    }

    /// <summary>Where he was offered his life, as it is told beside the quest's outcome.</summary>
    public override string ToString() => (Taken, declined) switch
    {
        (0, 0) => "",
        (_, 0) => $"revived {Taken}x",
        (0, _) => $"died {declined}x",
        _ => $"revived {Taken}x, died {declined}x",
    };
}
