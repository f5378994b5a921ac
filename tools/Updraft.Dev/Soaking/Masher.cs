using Updraft.Content.Platform;
using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Panels;

namespace Updraft.Dev.Soaking;

/// <summary>A toddler at the controls: any key at any time, clicks on whatever is there, and no respect for the window.</summary>
sealed class Masher(GameDriver game, Random random, Diary diary)
{
    const float LongestTantrum = 8;
    const float FidgetsPerSecond = 1.2f, FlickersPerFrame = 0.3f;

    public static readonly Key[] ScreenKeys = [Key.Escape, Key.B, Key.B, Key.M, Key.P, Key.Q];

    static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.C, Key.E, Key.E, Key.E, Key.Q, Key.R, Key.M, Key.B, Key.P, Key.G,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.Control, Key.Tab,
        Key.MouseLeft, Key.MouseLeft, Key.MouseRight,
    ];

    /// <summary>The last stands for a minimised window.</summary>
    static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (1280, 720), (1920, 1080), (1024, 768), (640, 360), (600, 1000), (1900, 300), (1, 1)];

    /// <summary>The wall-clock seconds of the latest key, click or window change that he did not mean.</summary>
    public double LastTwitch { get; private set; } = double.NegativeInfinity;

    public void Mash()
    {
        diary.Note("mashes");
        var end = game.Time.Seconds + random.Between(0, LongestTantrum);
        var longestPause = random.Pick([2, 6, 20]);
        while (game.Time.Seconds < end)
        {
            if (random.Chance(0.25))
                ClickAnyControl();
            else
                Twitch();
            game.Frames(random.Next(longestPause));
        }
    }

    /// <summary>One frame's chance of a twitch in the middle of doing something else.</summary>
    public void Fidget()
    {
        if (random.Chance(game.Time.FrameLength * FidgetsPerSecond))
            Twitch();
    }

    /// <summary>One frame of opening and closing a screen without cease, so that it opens just as something else happens.</summary>
    public void Flicker(Key screenKey)
    {
        if (!random.Chance(FlickersPerFrame))
            return;

        // A screen that leaves time running, as the weapon wheel does, is shut as surely as one that stops it.
        var isOpen = Clock.Scale == 0 || (game.IsInCity && game.Bean<IPanelManager>().IsHaveOpenedPopup());
        var key = isOpen ? Key.Escape : screenKey;
        LastTwitch = game.Time.Seconds;
        game.Input.Press(key);
        game.Input.Release(key);
    }

    /// <summary>Clicks one of the controls that can be clicked, if there is any.</summary>
    public void ClickAnyControl()
    {
        UiRect[] controls =
        [
            .. UiSystem.Canvases.ToArray().SelectMany(canvas => canvas.Object.FindAllInChildren<Control>())
                .Where(control => control.IsInteractable && UiSystem.IsUncovered(control.Rect)).Select(control => control.Rect),
        ];
        if (controls.Length == 0)
            return;

        var chosen = random.Pick(controls);
        var point = chosen.ScreenCentre;
        diary.Note($"clicks {chosen.Object}");
        game.WhileHolding(Mouse.IsCaptured ? KeyMap.FreeCursor.Keys : [], () =>
        {
            game.Frames(2);
            game.ClickAt(point);
        });
    }

    /// <summary>Releases every key, and puts the window back as it was.</summary>
    public void LetGo()
    {
        Array.ForEach(Keys, game.Input.Release);
        game.Input.HasFocus = true;
        game.Screen.Resize(WindowSizes[0].Width, WindowSizes[0].Height);
        game.Frames(2);
        game.Loop.Draw();
    }

    void Twitch()
    {
        LastTwitch = game.Time.Seconds;
        game.Input.HasFocus = true;
        switch (random.Next(100))
        {
            case < 40:
                Strike(isHeld: false);
                break;
            case < 48:
                Strike(isHeld: false);
                Strike(isHeld: false);
                break;
            case < 60:
                Strike(isHeld: true);
                break;
            case < 75:
                game.Input.Release(random.Pick(Keys));
                break;
            case < 90:
                game.Input.PointAt(random.PointIn(Application.ScreenSize));
                break;
            case < 95:
                game.Input.TurnWheel(random.Next(-3, 4));
                break;
            case < 98:
                diary.Note("switches to another window");
                game.Input.HasFocus = false;
                break;
            default:
                Resize();
                break;
        }
    }

    void Strike(bool isHeld)
    {
        var key = random.Pick(Keys);
        diary.Note($"{(isHeld ? "holds" : "taps")} {key}");
        game.Input.Press(key);
        if (!isHeld)
            game.Input.Release(key);
    }

    void Resize()
    {
        var (width, height) = random.Pick(WindowSizes);
        diary.Note($"resizes to {width}×{height}");
        game.Screen.Resize(width, height);
        game.Loop.Draw();
    }
}
