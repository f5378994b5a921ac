/*
 * Adds an animator to an image that beats while a named flag is set and rests otherwise. Blinking
 * and Throbbing differ only in the property they move and in its peak; Pulsing builds the two
 * states and the transitions between them.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Hud;

/// <summary>Loops by which a part of the HUD draws the eye, for as long as a flag of its animator is set.</summary>
public static class Pulses
{
    const float Period = 0.8f;

    /// <summary>
    /// Changes the alpha alone, so the image keeps its tint.
    /// </summary>
    static readonly AnimatedProperty opacity =
        AnimatedProperty.Of<Image>(image => image.Color.A, (image, to) => image.Color = image.Color.WithAlpha(to));

    public static Animator Blinking(this Image image, string flag) => Pulsing(image, flag, opacity, peak: 0.15f);

    public static Animator Throbbing(this Image image, string flag) => Pulsing(image, flag, AnimatedProperty.Scale, peak: 1.4f);

    static Animator Pulsing(Image image, string flag, AnimatedProperty property, float peak)
    {
        // Holds the property at 1, which brings the image back after a beat is cut short. It also
        // means that a blinking image rests fully opaque, whatever alpha it was given.
        var still = new AnimationClip("Still", Period) { Tracks = [property.Through((0, 1), (Period, 1))] };
        // Goes from 1 to the peak at 0.4 seconds and back to 1 at 0.8, so the loop has no jump.
        var beat = property.Through((0, 1), (Period / 2, peak), (Period, 1));
        var pulse = new AnimationClip("Pulse", Period) { Loops = true, Tracks = [beat] };
        var layer = new AnimatorLayer
        {
            States =
            [
                new("Still", still) { Exits = [Transition.To("Pulsing").When(flag)] },
                new("Pulsing", pulse) { Exits = [Transition.To("Still").Unless(flag)] },
            ],
        };
        var controller = new AnimatorController(flag) { Parameters = [AnimatorParameter.Bool(flag)], Layers = [layer] };
        return image.Object.Add(new Animator { Controller = controller });
    }
}
