using System.Diagnostics;
using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Dev.Running;
using Updraft.Engine.Input;
using Updraft.Game.App.Panels;

namespace Updraft.Dev.Soaking;

/// <summary>
/// One seed's game: the bot takes up a pastime, drops it at a random moment, mashes the controls and finds its way back into
/// play, over and over. Everything follows from the seed, so the same command meets the same fault again.
/// </summary>
sealed class SoakRun
{
    // The seconds after which a pastime is dropped.
    const float ShortestAttention = 2, LongestAttention = 45;

    /// <summary>The seconds for which a screen that he did not mean to open holds him before he shuts it.</summary>
    const float DoubleTake = 1.5f;

    /// <summary>The most seconds by which bad luck outlasts a pastime.</summary>
    const float Aftermath = 15;

    const int MostTriesAtLessons = 60;
    const float TutorialChance = 0.3f, TouchChance = 0.1f;

    /// <summary>The chances of the two ways of mashing during a pastime, of mashing straight after it, and of bad luck.</summary>
    const float FidgetChance = 0.25f, FlickerChance = 0.3f, TantrumChance = 0.6f, JinxChance = 0.4f;

    readonly GameDriver game;
    readonly Random random;
    readonly Diary diary;
    readonly Masher masher;
    readonly Mishaps mishaps;
    readonly Pastimes pastimes;
    readonly WayBack wayBack;
    readonly GrowthWatch growth;
    readonly Setbacks setbacks;
    readonly GameOptions options;
    double attentionEnd = double.PositiveInfinity;
    Pastime? pursued;
    double strayScreenSince = double.PositiveInfinity;
    bool fidgets;
    Key? flickerKey;
    double jinxEnd;

    SoakRun(GameDriver game, RunSettings settings)
    {
        this.game = game;
        random = new Random(settings.Seed);
        options = new GameOptions
        {
            Ads = random.Pick([AdFill.All, AdFill.All, AdFill.Rewarded, AdFill.Rewarded, AdFill.None]),
            Touch = random.Chance(TouchChance),
        };
        diary = new Diary(game, settings.ShowsLog);
        masher = new Masher(game, random, diary);
        mishaps = new Mishaps(game, random, diary);
        wayBack = new WayBack(game, random, diary, options);
        pastimes = new Pastimes(game, random, diary, masher, wayBack, options);
        growth = new GrowthWatch(game);
        setbacks = new Setbacks(game, masher);
        game.EveryFrame += diary.NoteChanges;
        game.EveryFrame += new UnevenFrames(game.Time, random).Next;
        game.EveryFrame += new WorldWatch(game).Look;
        game.EveryFrame += Distract;
    }

    /// <summary>Plays the seed for the game minutes; a failure says what the bot did last, and how to see it again.</summary>
    public static RunResult Play(RunSettings settings, float minutes)
    {
        var stopwatch = Stopwatch.StartNew();
        using var game = new GameDriver(settings);
        var run = new SoakRun(game, settings);
        try
        {
            var endState = run.Play(minutes);
            return new RunResult(Job.SoakName, settings.Seed, Failure: null, endState) { Seconds = stopwatch.Elapsed.TotalSeconds };
        }
        catch (Exception exception)
        {
            game.ShotOfFailure();
            run.diary.PrintLatest();
            var failure = $"""
                Failed at {run.diary.Now} with {run.options}
                {game.Log.UnexpectedError ?? (exception is SoakFault ? exception.Message : exception.ToString())}
                To see it again: ./dev.sh soak --minutes {minutes} --seed {settings.Seed} --log --shots DIR
                """;
            return new RunResult(Job.SoakName, settings.Seed, failure) { Seconds = stopwatch.Elapsed.TotalSeconds };
        }
    }

    string Play(float minutes)
    {
        Begin();
        while (game.Time.Seconds < minutes * 60)
        {
            Pursue(pastimes.Pick());
            wayBack.Find();
            Leftovers.ExpectNone(game);
            growth.Sample();
        }

        diary.PrintTally();
        growth.Judge();
        var endState = GameState.Fingerprint();
        game.StartInCity(options);
        game.Close();
        return endState;
    }

    void Begin()
    {
        if (random.Chance(TutorialChance))
        {
            game.StartInMenu(options);
            for (var tries = random.Next(MostTriesAtLessons); tries >= 0 && !pastimes.IsPastTheLessons; tries--)
                Pursue(pastimes.Lesson);
        }
        else
        {
            game.StartWithQuests(options);
        }

        wayBack.Find();
    }

    void Pursue(Pastime pastime)
    {
        diary.Note(pastime.Name);
        attentionEnd = game.Time.Seconds + random.Between(ShortestAttention, LongestAttention) * pastime.Absorption;
        fidgets = random.Chance(FidgetChance);
        jinxEnd = random.Chance(JinxChance) ? attentionEnd + random.Between(0, Aftermath) : 0;
        // Screens that come and go by themselves would shut those that a pastime opens on purpose.
        flickerKey = random.Chance(FlickerChance) && !pastime.IsOnScreens ? random.Pick(Masher.ScreenKeys) : null;
        pursued = pastime;
        diary.Count(pastime.Name, IsSeenThrough(pastime));
        (attentionEnd, pursued, fidgets, flickerKey) = (double.PositiveInfinity, null, false, null);

        if (random.Chance(TantrumChance))
            masher.Mash();
        masher.LetGo();
    }

    /// <summary>
    /// Pursues it until it is done or he is bored of it. Bad luck that undoes it, or the loss of what he was after, only sends
    /// him back into play to start again; anything else that stops it makes him give up.
    /// </summary>
    bool IsSeenThrough(Pastime pastime)
    {
        for (var isAgain = false; ; isAgain = true)
        {
            var start = game.Time.Seconds;
            try
            {
                if (isAgain)
                    wayBack.Find();
                pastime.Pursue();
                return true;
            }
            catch (Exception exception) when (game.Log.UnexpectedError is null && IsTheBotsOwn(exception))
            {
                if (exception is Boredom || (exception is not Gone && !setbacks.HasComeSince(start)))
                {
                    diary.Note($"gives up: {exception.Message}");
                    return false;
                }

                diary.Note($"starts again: {exception.Message}");
            }
        }
    }

    /// <summary>The verbs take it that their car or their foe is still there, and throw when it is not.</summary>
    static bool IsTheBotsOwn(Exception exception) => exception is not SoakFault
        && new StackTrace(exception).GetFrames().All(frame => frame.GetMethod()?.Module != typeof(IBean).Module);

    void Distract()
    {
        if (game.Time.Seconds > attentionEnd)
            throw new Boredom();
        if (game.Time.Seconds < jinxEnd)
            mishaps.Befall();
        if (flickerKey is { } key)
            masher.Flicker(key);
        else if (pursued is { IsOnScreens: false })
            ShutStrayScreen();
        if (!fidgets)
            return;

        // A stray key that opens a screen would leave him staring at it for the rest of a pastime that needs its screens.
        if (Clock.Scale == 0 && pursued is { IsOnScreens: true })
            attentionEnd = Math.Min(attentionEnd, game.Time.Seconds + ShortestAttention);
        masher.Fidget();
    }

    /// <summary>A pause or a pop-up that his pastime does not call for is one that mashing or a mishap brought up.</summary>
    void ShutStrayScreen()
    {
        var isInTheWay = game.IsInCity && (Clock.Scale == 0 || game.Bean<IPanelManager>().IsHaveOpenedPopup());
        if (!isInTheWay)
            strayScreenSince = double.PositiveInfinity;
        else if (!double.IsFinite(strayScreenSince))
            strayScreenSince = game.Time.Seconds;
        else if (game.Time.Seconds > strayScreenSince + DoubleTake)
        {
            diary.Note("shuts what he opened by mistake");
            game.Input.Press(Key.Escape);
            game.Input.Release(Key.Escape);
            strayScreenSince = double.PositiveInfinity;
        }
    }
}
