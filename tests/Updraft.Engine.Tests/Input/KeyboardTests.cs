/*
 * Feeds scripted key events to a game loop and checks what the static keyboard and mouse state
 * shows after each frame; events queued before a frame are seen in that frame.
 */
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;

namespace Updraft.Engine.Tests.Input;

public sealed class KeyboardTests
{
    [Fact]
    public void ATapInsideOneFrameIsSeenAndLosingFocusReleasesAll()
    {
        var input = new ScriptedInput();
        using var game = new GameLoop(new Host { Input = input });
        Mouse.IsCaptured = true;
        input.Press(Key.W);
        input.Press(Key.E);
        input.Release(Key.E);

        game.RunFrame();
        Assert.True(Keyboard.WasPressed(Key.E) && input.IsCursorCaptured);

        // W is still held, so this repeat must not count as a new press.
        input.Press(Key.W);
        game.RunFrame();
        Assert.True(Keyboard.WasReleased(Key.E));
        Assert.False(Keyboard.WasPressed(Key.W));

        input.HasFocus = false;
        game.RunFrame();
        Assert.True(Keyboard.WasReleased(Key.W) && !input.IsCursorCaptured);
    }
}
