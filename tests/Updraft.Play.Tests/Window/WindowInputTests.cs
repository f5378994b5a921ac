/*
 * Sends real key, mouse and focus events to the game's window on a virtual screen, and checks what
 * the engine's Mouse and Keyboard make of them. Events arrive some frames after they are sent, so
 * each step runs frames until its effect shows before the next begins. The one test goes from a
 * free cursor to a captured one, then loses the focus and regains it.
 */
using Updraft.Dev.Processes;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Play.Tests.Processes;

namespace Updraft.Play.Tests.Window;

public sealed class WindowInputTests
{
    [LinuxFact]
    public Task ACapturedMouseTurnsWithoutEndAndLosingFocusLetsGoOfEverything() => Subprocess.RunOnScreen(CaptureAndLoseFocus);

    static void CaptureAndLoseFocus(string display)
    {
        using var game = new WindowedGame();
        var input = game.Window.Input;
        var window = VirtualScreen.Send(display, "search", "--name", "^Updraft$");
        var desktop = VirtualScreen.Send(display, "search", "--maxdepth", "0", "--name", "");
        VirtualScreen.Send(display, "windowfocus", "--sync", window, "mousemove", "--window", window, "100", "60");
        // The event counts 60 down from the top of the window, while the game counts up from the
        // bottom: 300 at a height of 360.
        game.RunUntil(() => Mouse.Position == new Vector2(100, Application.ScreenSize.Y - 60), "The cursor is misplaced.");

        Mouse.IsCaptured = true;
        // Capturing the mouse must not itself count as a movement.
        Assert.Equal(Vector2.Zero, MotionOver(game, frames: 20));
        // Eight sweeps of 200 make 1600 to the right, well past the edge of a window 640 wide.
        for (var sweep = 0; sweep < 8; sweep++)
        {
            VirtualScreen.Send(display, "mousemove_relative", "--", "200", "-10");
            game.RunUntil(() => Mouse.Motion != Vector2.Zero, "The captured mouse met an edge.");
            // RunUntil stops on the frame that first shows motion, so that frame's share is added
            // to whatever the next ten bring.
            Assert.Equal(new Vector2(200, 10), Mouse.Motion + MotionOver(game, frames: 10));
        }

        VirtualScreen.Send(display, "keydown", "w", "mousedown", "1");
        game.RunUntil(() => Keyboard.IsDown(Key.W) && Keyboard.IsDown(Key.MouseLeft), "The key and the button did not arrive.");
        VirtualScreen.Send(display, "windowfocus", desktop);
        game.RunUntil(() => !input.IsCursorCaptured, "The cursor was kept without focus.");
        // Both are still held down on the screen here, so only the loss of focus can have let go
        // of them.
        Assert.False(Keyboard.IsDown(Key.W) || Keyboard.IsDown(Key.MouseLeft));

        VirtualScreen.Send(display, "keyup", "w", "mouseup", "1", "mousemove", "5", "5", "windowfocus", window);
        game.RunUntil(() => input.IsCursorCaptured, "The cursor was not captured again.");
        // The cursor was moved to (5, 5) while the focus was away, and that jump must not turn the
        // view on return.
        Assert.Equal(Vector2.Zero, Mouse.Motion + MotionOver(game, frames: 20));
        Assert.False(Keyboard.IsDown(Key.W) || Keyboard.IsDown(Key.MouseLeft));
    }

    static Vector2 MotionOver(WindowedGame game, int frames)
    {
        var motion = Vector2.Zero;
        for (var i = 0; i < frames; i++)
        {
            game.Loop.RunFrame();
            motion += Mouse.Motion;
        }

        return motion;
    }
}
