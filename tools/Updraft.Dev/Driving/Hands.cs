/*
 * Turns a person's gestures into scripted input and runs the frames in which the game can take it
 * in. Key and button gestures go through WhileHolding, which presses, acts, then releases. Each
 * gesture advances the game's clock before it returns, so calls in sequence play out one after
 * another.
 */
using Updraft.Engine.Input;

namespace Updraft.Dev.Driving;

/// <summary>What a person does with the keyboard and the mouse.</summary>
public static class Hands
{
    const float TapLength = 0.06f;

    extension(GameDriver game)
    {
        public void Tap(Key key) => game.Hold(TapLength, key);

        public void Hold(float seconds, params Key[] keys) => game.WhileHolding(keys, () => game.Wait(seconds));

        public void WhileHolding(Key[] keys, Action action)
        {
            Array.ForEach(keys, game.Input.Press);
            action();
            Array.ForEach(keys, game.Input.Release);
            // Two frames pass with the keys up, so that a following press of the same key is a
            // fresh one.
            game.Frames(2);
        }

        /// <summary>Moves the mouse steadily by some pixels in all.</summary>
        public void MoveMouse(Vector2 pixels, float seconds)
        {
            // At least one frame, so zero seconds makes a single jump; 0.5 s at 0.02 s a frame
            // gives 25 equal steps.
            var frames = Math.Max(1, (int)Math.Round(seconds / game.Time.FrameLength));
            for (var i = 0; i < frames; i++)
            {
                game.Input.MoveMouse(pixels / frames);
                game.Frames(1);
            }
        }

        public void ClickAt(Vector2 point)
        {
            game.Input.PointAt(point);
            game.Frames(1);
            game.Tap(Key.MouseLeft);
        }

        public void Drag(Vector2 from, Vector2 to, float seconds)
        {
            game.Input.PointAt(from);
            game.WhileHolding([Key.MouseLeft], () =>
            {
                // The button is down at the starting point for a frame before the mouse moves.
                game.Frames(1);
                game.MoveMouse(to - from, seconds);
            });
        }

        public void TurnWheel(float notches)
        {
            game.Input.TurnWheel(notches);
            game.Wait(TapLength);
        }
    }
}
